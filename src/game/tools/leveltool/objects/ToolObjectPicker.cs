using Orn.UI;

/// <summary>
/// A window that lists the templates of a folder by their pictures, and hands the name of a clicked one to its opener.
/// </summary>
public abstract class ToolObjectPicker(string folder, float pictureScale) : ToolEditorWindow
{
    readonly InHierarchyPrefabFactory<Graphic> BoxUIs = new();

    public required ScrollView ScrollRect { get; init; }

    /// <summary>The pattern of a box, with the children "Button", "CharView" and "Name".</summary>
    public required Graphic BoxUIPrefab { get; init; }

    public bool IsInitialized { get; private set; }
    public Action<string, ToolObjectPicker>? SelectedCallback { get; set; }

    public void OnTryInit(Action<string, ToolObjectPicker>? select) => SelectedCallback = select;

    protected override void OnCreated()
    {
        base.OnCreated();
        BoxUIs.TryInit(BoxUIPrefab);
    }

    protected override void OnWillOpenEditor()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        foreach (var path in Template.PathsIn(folder))
        {
            var name = Path.GetFileName(path);
            var box = BoxUIs.Pop().Node.Named(name);
            new ToolPicture(path, pictureScale).ShowIn((RectNode)box.Require("CharView"));
            box.Require("Name").Require<Label>().Text = name;
            box.Require("Button").Require<ButtonControl>().action = () => SelectedCallback?.Invoke(name, this);
        }

        ScrollRect.Content.CalculateLayoutHeightFromLayout();
    }

    protected override void OnWillCloseEditor() => SelectedCallback = null;
}

/// <summary>The picker of monsters.</summary>
public sealed class ToolFieldMonsterPickEditor() : ToolObjectPicker(FieldPaths.Monsters, pictureScale: 90)
{
    public const string WindowName = "ToolFieldMonsterPickEditor";
}

/// <summary>The picker of obstacles.</summary>
public sealed class ToolFieldObstaclePickEditor() : ToolObjectPicker(FieldPaths.Obstacles, pictureScale: 50)
{
    public const string WindowName = "ToolFieldObstaclePickEditor";
}
