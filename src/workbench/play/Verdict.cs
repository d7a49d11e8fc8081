/*
 * Turns the ledger of a campaign into two reports: Print writes tables for a reader, and Bounds
 * sets the figures beside their limits and says which hold. Both narrow the ledger to a sequence
 * of fights or of won and lost outcomes, and shared helpers reduce that to a rate, a share, a
 * range or a row of marks. Neither changes the ledger or leaves a result behind for the other, so
 * they can be called in any order. Bounds is an iterator, so its checks run only as the caller
 * enumerates them.
 */
using Datastructure;
using static System.FormattableString;

namespace Wispshot.Workbench;

/// <summary>A balance figure beside what it may be.</summary>
readonly record struct Bound(string Figure, string Measured, string Allowed, bool Holds);

/// <summary>Draws the figures of a campaign from its ledger, by chapter, and judges them against their bounds.</summary>
sealed class Verdict(Ledger ledger)
{
    /// <summary>
    /// LateChapters counts back from the last chapter. The two limits on fights are inclusive, so 8
    /// fights on a stage still pass and 9 do not.
    /// </summary>
    const int LateChapters = 3, StagesPerBossChapter = 12, MostFightsOnAStage = 8, FightsWithoutGain = 2;
    /// <summary>
    /// The shares are fractions of 1. FirstChapterClears may be met exactly, while CarelessClears
    /// must be undercut.
    /// </summary>
    const double FewestHours = 3, MostHours = 6, FirstChapterClears = 0.9, CarelessClears = 0.25;
    const int SurvivalEndsFrom = 5, SurvivalEndsBy = 12;

    /// <summary>Clicking at random loses most of the first chapter, whose stages are never fitted.</summary>
    const double FirstChapterCarelessClears = 0.5;

    /// <summary>The chapters that bring the obstacles one at a time, printed stage by stage.</summary>
    const int TeachingChapters = 3;

    /// <summary>Seconds that a campaign fight lasts, won or lost, so that none is over at once or drags on.</summary>
    static readonly (double Shortest, double Longest) FightLength = (20, 90);

    /// <summary>What may be left of all that was earned, so that a currency is not endless.</summary>
    const double MostHeld = 0.5;

    /// <summary>
    /// Both ends are allowed: 7 first tries won of 10 still hold.
    /// </summary>
    static readonly (double Low, double High) LateClears = (0.4, 0.7);

    public static int Chapters => Const_Values.MAX_CHAPTER_NORMAL;

    public void Print(TextWriter output)
    {
        output.WriteLine($"seed {ledger.Seed}");
        // The widths in the rows below are those of these titles, two spaces apart: "first-try
        // clears" has 16 characters, hence the 16 beside firstTries. Changing a title means
        // changing its width too.
        output.WriteLine(
            "chapter  levels   first-try clears  most fights on  fights  gained in  longest without  minutes  fight s  careless clears");
        // Reckoned once over the whole ledger, because a run without a gain can begin in one
        // chapter and end in the next.
        var droughts = Droughts();
        foreach (var chapter in Enumerable.Range(1, Chapters))
        {
            // A chapter without fights gets no row, which also keeps the indexing and MaxBy below
            // from meeting an empty list.
            var fights = ledger.Normal.Where(fight => fight.Chapter == chapter).ToList();
            if (fights is [])
                continue;
            var careless = CarelessWins(each => each == chapter);
            var (firstTries, gained) = (Share(FirstTries(fights)), Share(fights.Select(fight => fight.HasGained)));
            // Playing time sums Seconds and includes bonus stages, whereas the lengths in the same
            // row come from FightSeconds and leave them out.
            var minutes = fights.Sum(fight => fight.Seconds) / 60;
            // The levels at the chapter's first and last fight, which relies on the ledger being
            // in the order of play.
            var levels = $"{fights[0].Level}-{fights[^1].Level}";
            var worst = fights.CountBy(fight => fight.Stage).MaxBy(stage => stage.Value);
            var most = $"{worst.Value} (stage {worst.Key})";
            output.WriteLine(Invariant($"{chapter,7}  {levels,-7}  {firstTries,16}  {most,14}  {fights.Count,6}  ")
                + Invariant($"{gained,9}  {droughts.GetValueOrDefault(chapter),15}  {minutes,7:F0}  {Range(Lengths(fights)),7}  ")
                + Invariant($"{Share(careless),15}"));
        }

        foreach (var chapter in Enumerable.Range(1, TeachingChapters))
        {
            // Unlike the table, this prints a line even for a chapter without fights, with nothing
            // where the marks would be.
            var firstTries = FirstTries(ledger.Normal.Where(fight => fight.Chapter == chapter));
            var careless = CarelessWins(each => each == chapter);
            output.WriteLine($"chapter {chapter} by stage: first tries {Marks(firstTries)}, careless {Marks(careless)}");
        }

        // The count of fights includes every attempt, while BossesWon counts a stage once however
        // often it was beaten.
        var bosses = ledger.Bosses.ToList();
        output.WriteLine(Invariant($"bosses: {BossesWon} of {StagesPerBossChapter} won in {bosses.Count} fights, ")
            + Invariant($"{Share(FirstTries(bosses))} at the first try, {bosses.Sum(fight => fight.Seconds) / 60:F0} minutes"));
        foreach (var (currency, (earned, spent, held)) in ledger.Currencies)
            output.WriteLine(Invariant($"{currency}: {earned:N0} earned, {spent:N0} spent, {held:N0} held"));
        var outside = OutsideFightLength().Select(fight =>
            Invariant($"{(fight.IsReplay ? "a replay at " : "")}{fight.Chapter}-{fight.Stage} {fight.FightSeconds:F0} s"));
        // The pattern matches only a list with at least one element, so the line is left out when
        // every length is in range.
        if (outside.ToList() is [_, ..] stages)
            output.WriteLine($"fights outside {Range(FightLength)} s: {string.Join(", ", stages)}");
        output.WriteLine(Invariant($"survival: a new hero's run of chapter {Const_Values.FIRST_SURVIVAL_CHAPTER} ended in stage ")
            + Invariant($"{ledger.NewHeroSurvivalEnd}; the hero of level {ledger.LateHeroLevel} cleared ")
            + Invariant($"{ledger.LateHeroSurvivalCleared} stages of chapter {Const_Values.MAX_CHAPTER_SURVIVAL}"));
    }

    /// <summary>
    /// Measured and Allowed are only text to show. Holds compares the unrounded numbers, so a rate
    /// of 0.896 prints as 90 % and still fails "at least 90 %".
    /// </summary>
    public IEnumerable<Bound> Bounds()
    {
        var normal = ledger.Normal.ToList();
        // A chapter counts as won once its last stage is won outside a replay. Distinct keeps a
        // second such win from counting the chapter twice.
        var won = normal.Where(fight => fight is { IsWon: true, IsReplay: false } && fight.Stage == StagesOf(fight.Chapter))
            .Select(fight => fight.Chapter).Distinct().Count();
        yield return new("chapters won", $"{won}", $"{Chapters}", won == Chapters);
        yield return new("boss stages won", $"{BossesWon}", $"{StagesPerBossChapter}", BossesWon == StagesPerBossChapter);

        // Replays count towards the hours, as they are not filtered out here.
        var hours = normal.Sum(fight => fight.Seconds) / 3600;
        yield return new("hours of the chapters", Invariant($"{hours:F2}"), $"{FewestHours} to {MostHours}",
            hours is >= FewestHours and <= MostHours);

        var first = Rate(FirstTries(normal.Where(fight => fight.Chapter == 1)));
        yield return new("first-try clears in chapter 1", Percent(first), $"at least {Percent(FirstChapterClears)}",
            first >= FirstChapterClears);
        // With 20 chapters and LateChapters at 3, this takes chapters above 17: 18, 19 and 20.
        var late = Rate(FirstTries(normal.Where(fight => fight.Chapter > Chapters - LateChapters)));
        yield return new($"first-try clears in the last {LateChapters} chapters", Percent(late),
            $"{Percent(LateClears.Low)} to {Percent(LateClears.High)}", late >= LateClears.Low && late <= LateClears.High);

        // Takes fights of every mode, so it can exceed the figures in Print's table, which counts
        // normal fights only.
        var most = MostFights(ledger.Fights);
        yield return new("most fights on one stage", $"{most}", $"at most {MostFightsOnAStage}", most <= MostFightsOnAStage);

        // The limit is strict, so exactly half fails. With no careless fights the rate is 0 and
        // the bound holds.
        var firstCareless = Rate(CarelessWins(chapter => chapter == 1));
        yield return new("careless clears in chapter 1", Percent(firstCareless),
            $"under {Percent(FirstChapterCarelessClears)}", firstCareless < FirstChapterCarelessClears);
        var careless = Rate(CarelessWins(chapter => chapter >= Campaign.CarelessFrom));
        yield return new($"careless clears from chapter {Campaign.CarelessFrom}", Percent(careless),
            $"under {Percent(CarelessClears)}", careless < CarelessClears);

        // The range shown and the test both leave out bonus stages. Without any fights it shows
        // 0-0 and holds.
        yield return new("seconds of a fight", Range(Lengths(normal)), Range(FightLength), !OutsideFightLength().Any());

        var drought = Droughts().Values.DefaultIfEmpty().Max();
        yield return new("fights in a row without a gain", $"{drought}", $"at most {FightsWithoutGain}",
            drought <= FightsWithoutGain);

        // Each currency yields two bounds: some of it must be spent, and at most half may be left.
        // Of 1,000 earned, 500 held passes and 501 fails.
        foreach (var (currency, (earned, spent, held)) in ledger.Currencies)
        {
            yield return new($"{currency} spent", $"{spent:N0}", "some", spent > 0);
            yield return new($"{currency} left", Invariant($"{held:N0} of {earned:N0}"),
                $"at most {Percent(MostHeld)} of what came in", held <= earned * MostHeld);
        }

        var end = ledger.NewHeroSurvivalEnd;
        yield return new("stage where a new hero's survival ends", $"{end}", $"{SurvivalEndsFrom} to {SurvivalEndsBy}",
            end is >= SurvivalEndsFrom and <= SurvivalEndsBy);
        var stages = Stages.Survival.StagesPerChapter;
        yield return new("stages of the last survival chapter cleared", $"{ledger.LateHeroSurvivalCleared}", $"{stages}",
            ledger.LateHeroSurvivalCleared == stages);
    }

    /// <summary>The careless archer's outcomes in the chapters chosen, stage by stage.</summary>
    IEnumerable<bool> CarelessWins(Func<int, bool> chapters) =>
        ledger.CarelessFights.Where(fight => chapters(fight.Chapter)).Select(fight => fight.IsWon);

    /// <summary>
    /// Stages are told apart by number alone, so this takes the boss fights to belong to a single
    /// chapter.
    /// </summary>
    int BossesWon => ledger.Bosses.Where(fight => fight.IsWon).Select(fight => fight.Stage).Distinct().Count();

    /// <summary>
    /// Chapters are numbered from 1 and the list from 0, so chapter 3 is read at index 2.
    /// </summary>
    static int StagesOf(int chapter) => Stages.Campaign.Chapters[chapter - 1].Stages.Length;

    static IEnumerable<bool> FirstTries(IEnumerable<FightRecord> fights) =>
        fights.Where(fight => fight.IsFirstTry).Select(fight => fight.IsWon);

    /// <summary>
    /// Mode and chapter are part of the key, so stage 5 of two chapters is counted apart. Without
    /// fights the answer is 0.
    /// </summary>
    static int MostFights(IEnumerable<FightRecord> fights) =>
        fights.CountBy(fight => (fight.Mode, fight.Chapter, fight.Stage)).Select(stage => stage.Value).DefaultIfEmpty().Max();

    /// <summary>The longest run of fights without a gain, by the chapter of the normal fight that ends it.</summary>
    Dictionary<int, int> Droughts()
    {
        // The run is not reset at a new chapter. Chapter starts at 1 so that fights before the
        // first normal one have somewhere to count.
        var (longest, run, chapter) = (new Dictionary<int, int>(), 0, 1);
        foreach (var fight in ledger.Fights)
        {
            // A fight of another mode is put down to the chapter of the latest normal fight.
            chapter = fight.Mode == FightPlayMode.SingleNormal ? fight.Chapter : chapter;
            run = fight.HasGained ? 0 : run + 1;
            // Two fights without a gain in chapter 2 and one more in chapter 3 make runs of 1, 2
            // and 3, so chapter 2 gets 2 and chapter 3 gets 3.
            longest[chapter] = Math.Max(longest.GetValueOrDefault(chapter), run);
        }
        return longest;
    }

    /// <summary>The campaign's fights, bonus stages aside, that are shorter or longer than a fight should be.</summary>
    IEnumerable<FightRecord> OutsideFightLength() => ledger.Normal.Where(fight =>
        !fight.IsBonus && (fight.FightSeconds < FightLength.Shortest || fight.FightSeconds > FightLength.Longest));

    /// <summary>The shortest and the longest fight, won or lost, in whole seconds; a bonus stage is one shot, and no fight.
    /// </summary>
    static (double Shortest, double Longest) Lengths(IEnumerable<FightRecord> fights) =>
        fights.Where(fight => !fight.IsBonus).Select(fight => fight.FightSeconds).ToList() is [_, ..] seconds
            ? (seconds.Min(), seconds.Max())
            : (0, 0);

    static string Range((double Shortest, double Longest) lengths) => Invariant($"{lengths.Shortest:F0}-{lengths.Longest:F0}");

    /// <summary>
    /// Average throws on an empty sequence of numbers, so DefaultIfEmpty puts in one loss and the
    /// rate becomes 0.
    /// </summary>
    static double Rate(IEnumerable<bool> outcomes) => outcomes.DefaultIfEmpty().Average(isWon => isWon ? 1.0 : 0);

    /// <summary>
    /// Wins over tries, such as 9/10, or an empty cell when there were none.
    /// </summary>
    static string Share(IEnumerable<bool> outcomes) =>
        outcomes.ToList() is var all && all.Count > 0 ? Invariant($"{all.Count(isWon => isWon)}/{all.Count}") : "";

    /// <summary>A mark for each stage in order: "W" won, "-" lost.</summary>
    static string Marks(IEnumerable<bool> outcomes) => string.Concat(outcomes.Select(isWon => isWon ? 'W' : '-'));

    /// <summary>
    /// Takes a fraction and rounds to a whole percentage: 0.25 becomes "25 %".
    /// </summary>
    static string Percent(double share) => Invariant($"{share * 100:F0} %");
}
