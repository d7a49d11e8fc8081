namespace Wispshot.Game.Tests;

/// <summary>The balance document, mutated: it loads, or it fails and costs the tables that were loaded before nothing.</summary>
public class MutatedConfigTests
{
    [Fact]
    public Task ADocumentLoadsOrFailsAndLeavesTheTablesAsTheyWere() => Rounds.Mutate(usual: 40, thorough: 3000, mutator =>
    {
        using var host = new HeadlessHost();
        var (shipped, configs) = (host.Run.Content.ReadText(GameConfigLoader.GameConfigFilePath)!, new GameConfigs());
        Assert.True(new GameConfigLoader(configs).LoadFromString(shipped));
        var earlier = ConfigLoadingTests.Tables(configs);

        if (!new GameConfigLoader(configs).LoadFromString(mutator.Mutate(shipped)))
            Assert.Equal(earlier, ConfigLoadingTests.Tables(configs));
    });
}
