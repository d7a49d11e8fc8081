using Datastructure;
using Orn.JsonIO;
using Orn.Security;
using Orn.UTIL;

namespace NetDatastructure;

/// <summary>An owned hero, as the screens see it.</summary>
public interface IUserHeroCharInfo
{
    int UniqueNumber { get; }
    int Level { get; }
    HeroCharacterConfig? Config { get; }
}

/// <summary>An owned ghost, as the screens see it.</summary>
public interface IUserGhostCharInfo
{
    int UniqueNumber { get; }
    int Count { get; }
    GhostConfig? Config { get; }
}

/// <summary>A completed collection, as the screens see it.</summary>
public interface IUserGhostCollectionInfo
{
    int GroupNumber { get; }
    bool IsActive { get; }
    int Level { get; }
    GhostCollectionConfig? Config { get; }
}

/// <summary>A hero that the player owns.</summary>
[DataSerializable]
public sealed class UserHeroCharInfo : IUserHeroCharInfo, IKeyHint
{
    [DataName("number")] public int UniqueNumber { get; set; }
    [DataName("lv")] public OrnSDInteger Level { get; set; }

    public HeroCharacterConfig? Config => field ??= AppContext.GameData?.FindHeroConfig(UniqueNumber);
    public int _key => UniqueNumber;

    int IUserHeroCharInfo.Level => Level;
}

/// <summary>A ghost that the player has found. It stays found when all its copies are spent on collection levels.</summary>
[DataSerializable]
public sealed class UserGhostCharInfo : IKeyHint, IUserGhostCharInfo
{
    [DataName("number")] public int UniqueNumber { get; set; }
    [DataName("cnt")] public OrnSDInteger Count { get; set; }

    public GhostConfig? Config => field ??= AppContext.GameData?.FindGhostConfig(UniqueNumber);
    public int _key => UniqueNumber;

    int IUserGhostCharInfo.Count => Count;
}

/// <summary>A collection of which the player has found every ghost. It is active from its first level on.</summary>
[DataSerializable]
public sealed class UserGhostCollectionInfo : IKeyHint, IUserGhostCollectionInfo
{
    [DataName("group")] public int GroupNumber { get; set; }
    [DataName("active")] public bool IsActive { get; set; }
    [DataName("lv")] public OrnSDInteger Level { get; set; }

    public GhostCollectionConfig? Config => field ??= AppContext.GameData?.FindGhostCollectionConfig(GroupNumber);
    public int _key => GroupNumber;

    int IUserGhostCollectionInfo.Level => Level;
}
