/*
 * Shows a prize's count and icon, and gives the prize up to the first active arrow that enters it.
 * TryInit fills in the reward but does not switch the logic on: until IsActiveLogic is set, arrows
 * pass without effect.
 */
using System.Globalization;
using Datastructure;

/// <summary>A prize of a bonus stage, collected by the first arrow that enters it.</summary>
public sealed class FightRewardObject(WorldText valueText, SpriteRenderer icon)
    : FightFieldViewObject, IFightFieldViewObjectTriggerCollider
{
    bool _IsActiveLogic;

    public WorldText ValueText => valueText;
    public InGameRewardInfo Reward { get; set; }

    public bool IsActiveLogic
    {
        get => IsNodeActive && _IsActiveLogic;
        set => _IsActiveLogic = value;
    }

    public override FightViewObjectType ObjectType => FightViewObjectType.RewardObjct;

    public void TryInit(InGameRewardInfo reward)
    {
        if (!reward.IsValid)
            return;
        Reward = reward;
        ValueText.Text = reward.Count.ToString(CultureInfo.InvariantCulture);
        BonusStageLayout.ShowIcon(icon, reward);
    }

    public void OnTriggerEnter2D(Collider collision)
    {
        if (!IsActiveLogic || IsRemoved || FightAttackObject.Of(collision) is not { IsActiveLogic: true } arrow)
            return;
        // Marked before the arrow is told, so that a further touch during that call finds the
        // prize taken.
        SetRemoved();
        arrow.OnCollisionFieldObject(this);
        FieldViewLogic?.OnRemoveFieldObject(this);
    }
}
