/// <summary>One arrow on its way from the hero to the field.</summary>
public record struct CreateHeroBulletSetting
{
    public int BulletLevel;
    public IFightHeroCharLogic? From;

    /// <summary>With the critical bonus.</summary>
    public int Damage;

    public float Speed;
    public bool IsCritical;

    /// <summary>It kills whatever it hits.</summary>
    public bool IsFatalCritical;

    /// <summary>It is a free arrow that follows a paid one.</summary>
    public bool IsMultipleBullet;

    public Vector3 EulerAngles;
    public Vector3 Position;
}
