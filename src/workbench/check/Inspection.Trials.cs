using Datastructure;
using NetDatastructure;
using Orn.UI;

namespace Wispshot.Workbench;

// Running the game tells what it asks for more surely than any list could. Each trial is run once, for all checks that need it.
public sealed partial class Inspection
{
    public Catalog Catalog { get; init; } = WispshotGame.Catalog;
    public IReadOnlyList<ITour> Tours { get; init; } = Implementations.Of<ITour>(tour => tour.Name);

    /// <summary>The strings in the code of the game and its window.</summary>
    public SourceStrings Sources
    {
        get => field ??= new(SourceStrings.GameFiles());
        init;
    }

    /// <summary>Every scene and template, built and brought to life.</summary>
    public Trial Builds => field ??= BuildEverything();

    /// <summary>Every tour, walked in every language without drawing.</summary>
    public IReadOnlyList<Walk> Walks => field ??=
    [
        .. Tours.SelectMany(_ => Album.Cultures.Keys, (tour, language) => (tour, language)).ToList()
            .AsParallel().AsOrdered().Select(walk => Take(walk.tour, walk.language)),
    ];

    /// <summary>Every request of every trial, with what made it.</summary>
    public IReadOnlyList<KeyValuePair<Lookup, string>> Lookups => field ??=
    [
        .. Walks.Select(walk => walk.Trial).Prepend(FollowTables()).Prepend(Builds)
            .SelectMany(trial => trial.Lookups).DistinctBy(lookup => lookup.Key),
    ];

    Trial BuildEverything()
    {
        var trial = new Trial();
        using var game = new TestGame(Start, content: Folder);
        foreach (var (name, build) in Catalog.Scenes)
            trial.Try(game, $"scene {name}", () => Attach(new Node(name).Holding([.. build()])));
        foreach (var (path, template) in Catalog.Templates)
            trial.Try(game, $"template {path}", () => Attach(template.Build()));
        return trial;

        void Start(Run run)
        {
            run.Catalog = Catalog;
            trial.Watch(run);
            TestGame.AsNewPlayer(run);
        }

        void Attach(Node root)
        {
            trial.Dialogs.UnionWith(root.GetAll<DialogUI>(includeInactive: true).Select(dialog => dialog.GetType()));
            root.SetParent(null);
            root.DestroyNow();
        }
    }

    Walk Take(ITour tour, string language)
    {
        var trial = new Trial { Subject = $"tour {tour.Name} ({language})" };
        var album = new Album(folder: null, language) { Content = Folder, Starting = trial.Watch };
        album.Fill(tour);
        return new(album, trial);
    }

    /// <summary>Asks, by the game's own ways, for what belongs to each row of the tables and each stage.</summary>
    Trial FollowTables()
    {
        var trial = new Trial();
        Host.Run.MakeCurrent();
        trial.Watch(Host.Run);
        foreach (var file in Stages)
        {
            trial.Subject = file.Path;
            Template.Find(FightUIViewLogic.GetBGFileName(file.Mode, file.Chapter, file.Stage));
            foreach (var placed in file.Stage.SubStages.SelectMany(StageFile.ObjectsOf))
                Template.Find(StageFile.ViewOf(placed));
        }

        trial.Subject = GameConfigLoader.GameConfigFilePath;
        if (Configs is not null && GameResources.Instance is { } icons)
            FollowRows(Configs, icons);
        return trial;
    }

    static void FollowRows(GameConfigs configs, GameResources icons)
    {
        foreach (var hero in configs.HeroCharConfigsDirector.HeroConfigs)
        {
            Template.Find(FieldPaths.Hero(hero.HeroNumber));
            icons.GetRewardIcon(new(InGameRewardType.HeroChar, hero.HeroNumber, 1));
            foreach (var level in hero.LevelConfigs)
            {
                Template.Find(FieldPaths.Bullet(hero.HeroNumber, level.BulletLevel));
                icons.GetHeroArrowImage(hero.HeroNumber, level.BulletLevel);
                icons.GetGradePosition(level.Position);
            }
        }

        foreach (var ghost in configs.GhostCollectionConfigsDirector.Ghosts)
            icons.GetGhostIcon(ghost.UniqueNumber);
        foreach (var grade in configs.GhostCollectionConfigsDirector.GhostCollection.Select(collection => collection.Grade))
        {
            Template.Find(FieldPaths.GhostDrop(grade));
            icons.GetGradePosition(grade);
            icons.GetGhostLockIcon(grade);
            icons.GetGhostNewIcon(grade);
        }

        for (var property = 1; property < (int)InstantHeroPropertyIDs.NumValues; property++)
            icons.GetHeroInstantPropertyIcon(property);
        foreach (var country in Enum.GetValues<CountryISOCode>().Where(country => country != CountryISOCode.NumValues))
            icons.GetCountryFlagIcon($"{country}");
    }

    /// <summary>One tour in one language: what it saw, and what it asked for.</summary>
    public sealed record Walk(Album Album, Trial Trial);
}
