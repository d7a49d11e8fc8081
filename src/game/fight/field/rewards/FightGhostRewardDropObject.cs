/// <summary>Marks the spot where a ghost has dropped during a survival run, until the next wave.</summary>
public sealed class FightGhostRewardDropObject : FightFieldViewObject
{
    public override FightViewObjectType ObjectType => FightViewObjectType.GhostRewardDrop;
}
