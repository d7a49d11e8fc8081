/// <summary>The field as its objects see it.</summary>
public interface IFightFieldViewLogic
{
    FightPlayMode CurrentPlayMode { get; }

    /// <summary>The template of a dying monster's burst in this mode.</summary>
    string? MonsterExplosionParticle { get; }

    /// <summary>How long a ghost placed now stays out of sight, while what the last wave left behind goes.</summary>
    float EntranceDelay { get; }

    FightArrowAttackObject? CreateHeroBullet(CreateHeroBulletSetting info);

    FightMonsterCharCollisionObject? CreateMonsterCollisionObject(string? name, Node parent);

    void OnRemoveFieldObject(FightFieldViewObject obj);

    T? CreateGameObject<T>(string? path, Node? parent = null) where T : FightFieldViewObject, new();
}
