/// <summary>The HUD as the monsters see it.</summary>
public interface IFightUIViewLogic
{
    /// <summary>Lends a status widget, switched on.</summary>
    FightCharStatusUI? OnCreateCharStatueUI();

    void OnFreeCharStatusUI(FightCharStatusUI? ui);

    void OnFireDamageValue(int damage, Vector3 worldPos, bool critical);
}
