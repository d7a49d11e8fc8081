using Orn.UTIL;

namespace Orn.UI;

/// <summary>The dialogs of the running scene: made on demand, kept by name, and stacked in the order of opening.</summary>
public sealed class DialogUISystem : Component
{
    readonly List<DialogUI> dialogs = [];
    readonly List<IDialogUI> openDialogs = [];
    int _blurRequests;

    public static event Action<IDialogUI, DialogUISystem> OnUpdateOpenDialog
    {
        add => Subscribers.Add(ref Shared.Opened, value);
        remove => Shared.Opened -= value;
    }

    public static event Action<IDialogUI, DialogUISystem> OnUpdateCloseDialog
    {
        add => Subscribers.Add(ref Shared.Closed, value);
        remove => Shared.Closed -= value;
    }

    /// <summary>Each scene gets its own on first use. Null only while the application quits.</summary>
    public static DialogUISystem? Instance => Shared.instance
        ?? (Shared.IsApplicationQuit ? null : OrnUtil.CreateGameObject<DialogUISystem>("Orn.UI.DialogUISystem", null));

    public static int CurrentOpenDialogCount => Shared.instance?.OpenDialogCount ?? 0;

    public IDialogUI? CurrentDialog => openDialogs is [.., var top] ? top : null;
    public int OpenDialogCount => openDialogs.Count;
    /// <summary>A dialog has asked for a blurred background. The game draws no blur, so nothing asks this yet.</summary>
    public bool IsBlurRequested => _blurRequests > 0;

    static Statics Shared => PerRun<Statics>.Value;

    /// <summary>Opens the dialog of that name, making it from the template the first time. Null if that cannot be done.</summary>
    public T? OpenDialogWithPrefab<T>(string path, string dlgName, Action<T>? beforeOpen = null, Action? beforeClose = null)
        where T : DialogUI
    {
        Make(path, dlgName);
        return OpenDialog(dlgName, beforeOpen, beforeClose);
    }

    /// <summary>
    /// Makes the dialog of that name from the template, hidden, unless it is there already, so that opening it later costs little.
    /// Over the next frames its texts and pictures are drawn where nobody sees them, and kept ready while the dialog lasts.
    /// </summary>
    public void Prepare(string path, string dlgName)
    {
        if (Make(path, dlgName) is not { } made)
            return;

        // Translated and laid out now, as its start would, so that its texts are rehearsed as they will be shown. A text that
        // is drawn at random is left to its start, which picks it.
        foreach (var text in made.Node.GetAll<LocalizedFont>(includeInactive: true).Where(text => text is not LocalizedTextRandom))
            text.OnChangeLanguage();

        // Inner layouts first, as the outer ones are sized by them.
        var layouts = made.Node.GetAll<Component>(includeInactive: true).Where(part => part is ISizeFitter or LayoutGroup);
        foreach (var layout in layouts.Select(part => part.RectNode).Distinct().Reverse())
            Layout.Rebuild(layout);
        Rehearsals.Add(made.Node);
    }

    public T? OpenDialog<T>(string name, Action<T>? beforeOpen = null, Action? beforeClose = null) where T : DialogUI
    {
        if (FindDialog(name) is not T dialog)
            return null;
        beforeOpen?.Invoke(dialog);
        dialog.OpenDialog(beforeClose);
        return dialog;
    }

    /// <summary>The dialog that this makes, hidden, or null if there was one of that name or the template is missing.</summary>
    DialogUI? Make(string path, string dlgName)
    {
        if (FindDialog(dlgName) is not null || Template.Find(path)?.Build().Get<DialogUI>() is not { } made)
            return null;
        made.Node.Name = dlgName;
        made.Node.SetParent(Node);
        dialogs.Add(made);
        made.Node.SetActive(false);
        return made;
    }

    public DialogUI? FindDialog(string name) => dialogs.Find(dialog => dialog.Node.Name == name);

    public void CloseDialog(string name) => FindDialog(name)?.CloseDialog();

    public bool CloseLastDialog()
    {
        var top = CurrentDialog;
        top?.CloseDialog();
        return top is not null;
    }

    /// <summary>Closes the newest message box, else the top dialog. A dialog that refuses still uses the key up.</summary>
    public bool OnBackButtonCloseLastDialog() =>
        MessageBox.CloseLastMessageBox() || (CurrentDialog is { } top && (!top.OnBackButtonCloseAction() || CloseLastDialog()));

    public void EnableBlurPostEffect(int count) => _blurRequests += count;

    public void DisableBlurPostEffect(int count) => _blurRequests -= count;

    internal void OnOpenDialog(IDialogUI dlg)
    {
        openDialogs.Add(dlg);
        Shared.Opened?.Invoke(dlg, this);
    }

    internal void OnCloseDialog(IDialogUI dlg)
    {
        openDialogs.Remove(dlg);
        Shared.Closed?.Invoke(dlg, this);
    }

    protected override void OnCreated()
    {
        Shared.instance ??= this;
        dialogs.AddRange(Node.Children.Select(child => child.Get<DialogUI>()).OfType<DialogUI>());
        dialogs.ForEach(dialog => dialog.Node.SetActive(false));
    }

    protected override void OnQuit() => Shared.IsApplicationQuit = true;

    protected override void OnDestroyed()
    {
        if (Shared.instance == this)
            Shared.instance = null;
    }

    /// <summary>What the static members hold for one run.</summary>
    sealed class Statics
    {
        public DialogUISystem? instance;
        public bool IsApplicationQuit;
        public Action<IDialogUI, DialogUISystem>? Opened, Closed;
    }
}
