/// <summary>One ghost of <see cref="DevViewGhost"/>; its picture grants more.</summary>
public sealed class DevGhostShortBoxUI : Component
{
    public required GrayScaleButtonControl SDIconControl { get; init; }
    public required Label NameText { get; init; }
    public required Label InfoText { get; init; }
    public int ItemNumber { get; private set; }

    public void TryInit(int number, IDevConsoleSceneContext context)
    {
        ItemNumber = number;
        // The handler keeps the ghost's number, and after a grant it redraws this row alone.
        SDIconControl.action = () => context.AskCount("지급 수량을 입력하세요!", count =>
        {
            DevOperations.Apply(player => player.DevOnFireAcquireGhost(number, count));
            OnUpdateView();
        });
        OnUpdateView();
    }

    public void OnUpdateView()
    {
        // Without an Image on the button the whole row is left as it was, name and count included.
        if (SDIconControl.ButtonPtr.TargetGraphic is not Image icon)
            return;
        // Null, for a ghost not held or a missing NetLogic, gives a grey icon and a count of 0. An
        // entry whose count is 0 still gets the normal material.
        var owned = AppContext.NetLogic?.FindUserGhostChar(ItemNumber);
        icon.Sprite = AppContext.Resources?.GetGhostIcon(ItemNumber);
        icon.Material = owned is null ? Material.Gray : Material.Normal;
        NameText.Text = $"{AppContext.GameData?.FindGhostConfig(ItemNumber)?.Name}";
        InfoText.Text = $"보유 : {owned?.Count ?? 0}";
    }
}
