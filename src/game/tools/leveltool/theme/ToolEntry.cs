/// <summary>
/// A field of the level tool. Tab hands the keyboard to the next field of its window, with Shift to the one before.
/// </summary>
sealed class ToolEntry(Label label) : InputFieldControl(label)
{
    public override void OnKey(KeyStroke stroke)
    {
        if (stroke.Key != Key.Tab)
        {
            base.OnKey(stroke);
            return;
        }

        var form = Node.GetInParents<ToolEditorWindow>()?.Node ?? Node.Parent!;
        var fields = form.GetAll<ToolEntry>().Where(entry => entry.TakesInput).ToList();
        Input.Focus = fields[(fields.IndexOf(this) + (stroke.Shift ? fields.Count - 1 : 1)) % fields.Count];
    }
}
