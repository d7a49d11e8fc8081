namespace Datastructure;

/// <summary>How a stat grows; a factor or step of 0 or less is not applied.</summary>
public struct LevelUpProp
{
    public float gradeUpMul;
    public float levelUpMul;
    public float levelUpAdd;
    public int baseLevel;
}

/// <summary>The value of a stat at a grade and level.</summary>
public static class LevelUpProperty
{
    // Keeps a sum such as 2.9999998 from being floored to 2.
    const float RoundingSlack = 0.01f;

    public static float LevelUpFloat(float stat, int grade, int level, LevelUpProp prop)
    {
        var levelsGained = Math.Max(level, 1) - Math.Max(prop.baseLevel, 1);
        if (levelsGained < 0)
            return 0;
        if (prop.gradeUpMul > 0)
            stat *= MathF.Pow(prop.gradeUpMul, Math.Max(grade, 1) - 1);
        if (prop.levelUpMul > 0)
            stat = stat * prop.levelUpMul * levelsGained;
        if (prop.levelUpAdd > 0)
            stat += prop.levelUpAdd * levelsGained;
        return stat;
    }

    public static int LevelUpInt(int stat, int grade, int level, LevelUpProp prop) =>
        (int)MathF.Floor(LevelUpFloat(stat, grade, level, prop) + RoundingSlack);
}
