using System.Text;
using Datastructure;
using NetDatastructure;
using Orn;

/// <summary>How the leaderboard screens word names, records, seasons and rewards.</summary>
static class LeaderBoardTexts
{
    static InGameLanguage Language => AppContext.Translation.CurrentLanguage;

    /// <summary>
    /// A name as far as the fonts can write it. What they lack is left out, and a name that would lose most of its letters
    /// gives way to a stand-in.
    /// </summary>
    /// <remarks>One plain pass: the first list of a process is filled in a frame, and so is every row's name.</remarks>
    public static string Name(PlayerSurvivalLeaderBoardEntry entry)
    {
        var (text, letters, lettersShown) = (new StringBuilder(), 0, 0);
        foreach (var character in entry.PlayerNickName.EnumerateRunes())
        {
            var isLetter = Rune.IsLetter(character);
            letters += isLetter ? 1 : 0;
            if (Writable(character, isLetter) is not { } shown)
                continue;
            text.Append(shown);
            lettersShown += Rune.IsLetter(shown) ? 1 : 0;
        }

        var name = text.ToString().Trim();
        return name != "" && lettersShown * 2 >= letters ? name : "ranking/msg/farawayname".Translated();
    }

    public static string Record(PlayerSurvivalLeaderBoardEntry entry) =>
        $"{Stage(entry)} <color=#CCCCCC>({entry.KillCount}{"ranking/fmt/kill".Translated()})</color>";

    public static string BestScore(PlayerSurvivalLeaderBoardEntry entry) =>
        $"{"common/msg/bestscore".Translated()} : {Stage(entry)}";

    public static string Period(int version) => AppContext.Translation.Format("ranking/fmt/period", version);

    public static string SeasonEnd(TimeSpan remaining)
    {
        var (end, left) = ("ranking/msg/endday".Translated(), "common/fmt/left".Translated());
        var time = remaining.ToRemainTimeString();
        return Language == InGameLanguage.ChineseTraditional ? $"{end} {left} : {time}" : $"{end} : {time} {left}";
    }

    /// <summary>A range without a maximum takes in every rank beyond its minimum.</summary>
    public static string Ranks(IntRange range)
    {
        var prefix = AppContext.Translation.GetTextValue("common/fmt/rankprefix", "");
        var (rank, below) = ("common/fmt/rank".Translated(), "common/fmt/below".Translated());
        var first = $"{prefix}{range.min}{rank}";
        if (range.max <= 0)
            return Language == InGameLanguage.Korean ? $"{first}{below}" : $"{below} {prefix}{range.min} {rank}";
        return $"{first}~{prefix}{range.max}{rank}";
    }

    /// <summary>A line for each ghost among the rewards.</summary>
    public static string Ghosts(IEnumerable<InGameRewardInfo> rewards) => string.Join('\n',
        from reward in rewards
        where reward.IsGhost
        let ghost = AppContext.GameData?.FindGhostConfig(reward.Identity)
        where ghost is not null
        let unit = reward.Count < 2 ? "common/fmt/countrewardsingle" : "common/fmt/countrewardmulti"
        let count = reward.Count + unit.Translated()
        select Language == InGameLanguage.English ? $"{count} {ghost.Name}" : $"{ghost.Name} {count}");

    static string Stage(PlayerSurvivalLeaderBoardEntry entry) => $"{entry.StageNum}{"common/fmt/stage".Translated()}";

    /// <summary>The character, else the plain letter under its accents, else nothing.</summary>
    static Rune? Writable(Rune character, bool isLetter)
    {
        if (Font.Default.CanShow(character.Value))
            return character;
        if (!isLetter)
            return null;
        var plain = Rune.GetRuneAt(character.ToString().Normalize(NormalizationForm.FormKD), 0);
        return Font.Default.CanShow(plain.Value) ? plain : null;
    }
}
