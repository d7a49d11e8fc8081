using Datastructure;
using Orn.UI;

namespace Wispshot.Workbench;

public sealed partial class TestGame
{
    /// <summary>Waits until a popup is on top, and then some seconds for it to open.</summary>
    public TestGame WaitForPopup<T>(float seconds = 1) where T : DialogUI
    {
        WaitUntil(() => TopDialog is T);
        Wait(seconds);
        return this;
    }

    /// <summary>Fills the ghost-soul gauge, so that the next result hands over a ghost.</summary>
    public TestGame WithFullGauge()
    {
        Player.OnExecuteAcquireIngameReward(new(InGameRewardType.GhostSoul, 0, 100), null);
        return this;
    }
}
