/*
 * Plays with dialogs and message boxes at the title screen through key presses, taps and waits.
 * The constructor swaps the game's catalog for a small one with two plain test dialogs and the
 * game's own two message boxes, so the tests open these by path. A dialog is identified by path
 * and name, closes over some time and is kept for reuse, which is what most of the checks turn on.
 */
using Orn;
using Orn.UI;
using Wispshot.Workbench;

namespace Wispshot.Game.Tests;

/// <summary>Dialogs and message boxes under Escape, double clicks and reuse.</summary>
public sealed class DialogTests : IDisposable
{
    readonly TestGame _game = new(TestGame.AtTitle);

    public DialogTests()
    {
        _game.Wait(1);
        _game.Run.Catalog = new Catalog()
            .Add("Plain", () => Kit.Dialog(new DialogUI()))
            .Add("Stubborn", () => Kit.Dialog(new Stubborn()))
            .Add(MessageBox.YesNoPath, WispshotGame.Catalog.Templates[MessageBox.YesNoPath].Build)
            .Add(MessageBox.ShortTimePath, WispshotGame.Catalog.Templates[MessageBox.ShortTimePath].Build);
    }

    static DialogUISystem Dialogs => DialogUISystem.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EscapeClosesTheNewestThingUntilOneRefuses()
    {
        List<string> closed = [];
        // The same path under two names gives two separate dialogs. They are opened from bottom to
        // top, and the message box comes above them.
        foreach (var (path, name) in new[] { ("Plain", "bottom"), ("Stubborn", "middle"), ("Plain", "top") })
            Dialogs.OpenDialogWithPrefab<DialogUI>(path, name, beforeClose: () => closed.Add(name));
        MessageBox.ShowYesNoMessageT("?", yes => closed.Add($"box {yes}"));

        // The first press answers the box with no and the second closes the top dialog. The third
        // and fourth are refused by the middle one, which also shields the bottom, so two stay
        // open.
        for (var press = 0; press < 4; press++)
            _game.Press(Key.Escape);

        Assert.Equal(["box False", "top"], closed);
        Assert.Equal(2, Dialogs.OpenDialogCount);
    }

    [Fact]
    public void ADialogIsMadeOnceAndDoesNotReopenWhileItCloses()
    {
        var dialog = Open();
        _game.Wait(1);
        dialog.CloseDialog();

        // Opening during the closing animation hands back the same dialog but does not show it
        // again: it is already invisible to callers while its node is still active.
        Assert.Same(dialog, Open());
        Assert.Equal((false, true), (dialog.IsVisible, dialog.Node.IsActive));
        _game.Wait(1);
        Assert.False(dialog.Node.IsActive);
        Assert.True(Open().IsVisible);

        static DialogUI Open() => Dialogs.OpenDialogWithPrefab<DialogUI>("Plain", "one")!;
    }

    [Fact]
    public void ADoubleClickAnswersAMessageBoxOnce()
    {
        List<bool> answers = [];
        MessageBox.ShowYesNoMessageT("?", answers.Add);
        // The point is taken once, before the taps, since the button may be on its way out at the
        // second.
        var yes = _game.Wait(1).PointOf(_game.Find("yes"));

        _game.Tap(yes).Tap(yes).Wait(1);

        Assert.Equal([true], answers);
        // Once the box is gone, the title screen beneath must take taps again.
        Assert.True(_game.CanTap(_game.Find("NewGameButton")));
    }

    [Fact]
    public void AShortMessageLeavesByItselfAndItsBoxIsReused()
    {
        MessageBox.ShowMessage("first", closeTime: 1.5f);
        // The stay is longer than closeTime alone: a message of 1.5 seconds is still seen after
        // 2.1 and gone by 2.6.
        Assert.Contains("first", _game.Wait(2.1f).VisibleTexts);
        Assert.DoesNotContain("first", _game.Wait(0.5f).VisibleTexts);

        MessageBox.ShowMessage("second", closeTime: 1.5f);

        // Hidden boxes are included in the search, so a second box would be found even if
        // inactive.
        Assert.Single(SceneLogic.Current!.PopupCanvas!.Node.GetAll<MessageBox>(includeInactive: true));
    }

    /// <summary>A dialog that the back key cannot close.</summary>
    sealed class Stubborn : DialogUI
    {
        /// <summary>
        /// False means that the dialog stays, and the key press goes no further down.
        /// </summary>
        public override bool OnBackButtonCloseAction() => false;
    }
}
