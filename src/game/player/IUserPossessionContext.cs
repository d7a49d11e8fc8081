/// <summary>Where a currency counter gets its number: the player's data, or a running fight.</summary>
public interface IUserPossessionContext
{
    event Action OnUpdatePossession;

    int GetUserPossessionOf(PossessionType t);
}
