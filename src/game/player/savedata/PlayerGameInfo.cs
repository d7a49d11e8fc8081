using Datastructure;
using Orn.JsonIO;
using Orn.Security;

namespace NetDatastructure;

/// <summary>Things that happen once in a player's life.</summary>
[Flags]
public enum SimpleBooleanFlags
{
    [DataName("none")] None = 0,

    /// <summary>The hero page has introduced the second hero.</summary>
    [DataName("heromael")] HeroMaelFirstVisible = 2,

    /// <summary>The first boss tickets have been handed out.</summary>
    [DataName("ticketreset")] TicketReset = 4,
}

/// <summary>The player's currencies and flags.</summary>
[DataSerializable]
public sealed class PlayerGameInfo
{
    [DataName("possessions")] public PlayerPossessions Possessions { get; set; } = new();
    [DataName("simplebool")] public int SimpleBoolean { get; set; }

    public bool IsSimpleBooleanTrue(SimpleBooleanFlags flag) => ((SimpleBooleanFlags)SimpleBoolean).HasFlag(flag);

    public void OnUpdateSimpleBoolean(SimpleBooleanFlags flag, bool value) =>
        SimpleBoolean = value ? SimpleBoolean | (int)flag : SimpleBoolean & ~(int)flag;
}

/// <summary>How much the player holds of each <see cref="PossessionType"/>, whose value is the place in the list.</summary>
[DataSerializable]
public sealed class PlayerPossessions
{
    public const int MaxAmount = 10_000_000;

    [DataName("possessions")] public List<OrnSDInteger>? Possessions { get; set; }

    public int GetPossessionOf(PossessionType t) => t >= 0 && (int)t < Possessions?.Count ? Possessions[(int)t] : 0;

    public void SetPossessionOf(PossessionType t, int v)
    {
        if (t < 0)
            return;
        Possessions ??= new((int)PossessionType.NumValues);
        while (Possessions.Count <= (int)t)
            Possessions.Add(0);
        Possessions[(int)t] = Math.Clamp(v, 0, MaxAmount);
    }

    /// <summary>Only a damaged save holds less than nothing.</summary>
    public void ForgiveDebts() => Possessions = Possessions?.ConvertAll<OrnSDInteger>(amount => Math.Max(amount, 0));

    public void AddPossessionOf(PossessionType t, int v)
    {
        if (v != 0)
            SetPossessionOf(t, int.CreateSaturating((long)GetPossessionOf(t) + v));
    }
}
