namespace Wispshot.Game.Tests;

/// <summary>Small configuration documents for the tests of single tables.</summary>
static class ConfigFixture
{
    /// <summary>A document with these root entries, written with single quotes for double ones.</summary>
    public static string Document(string tables) => $"{{'ConfigInfo':{{'Version':1}}, {tables}}}".Replace('\'', '"');

    public static GameConfigs Load(string tables)
    {
        var configs = new GameConfigs();
        Assert.True(new GameConfigLoader(configs).LoadFromString(Document(tables)), configs.LoadingError);
        return configs;
    }

    /// <summary>Everything that a draw gives in many tries, in ascending order.</summary>
    public static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
