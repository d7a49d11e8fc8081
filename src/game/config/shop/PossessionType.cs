using Orn.JsonIO;

/// <summary>The currencies and stocks. <see cref="Cash"/> is a price outside all of them.</summary>
public enum PossessionType
{
    [DataName("None")] None,
    [DataName("Gold")] Gold,
    [DataName("Jewel")] Jewel,
    [DataName("Cash")] Cash,
    [DataName("Ticket")] Ticket,
    NumValues,
}
