using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>Shares the arrows that a stage may cost out among its monsters, as hits.</summary>
static class HitShares
{
    /// <summary>The hits for each monster, in the order of the recipe.</summary>
    public static int[] Of(StageRecipe recipe, Budget budget)
    {
        List<Share> shares =
        [
            .. from wave in recipe.Waves.Index()
               from piece in wave.Item.Pieces
               where piece.IsMonster
               select new Share(piece, wave.Item, wave.Index),
        ];
        if (budget.Arrows is not { } arrows)
            return [.. shares.Select(share => share.Monster.Toughness)];

        // Mirror twins grow together, and among equals the later ones first, so that a stage builds up.
        var twins = shares.GroupBy(share => share.Twins).Reverse().ToList();
        arrows -= shares.Sum(share => share.Hits * share.Effort);
        arrows -= Balance.ArrowsPerBurst * recipe.Pieces.Count(piece => piece.Bursts);
        while (twins.MinBy(kin => kin.First().Fullness) is { } next && arrows >= next.Sum(share => share.Effort) / 2)
        {
            foreach (var share in next)
            {
                share.Hits++;
                arrows -= share.Effort;
            }
        }

        return [.. shares.Select(share => share.Hits)];
    }

    /// <summary>One monster's hits, and what each of them is expected to cost.</summary>
    sealed class Share(Piece monster, Group wave, int waveIndex)
    {
        public Piece Monster => monster;
        public int Hits { get; set; } = 1 + monster.Toughness / 2;
        public double Fullness => (double)Hits / monster.Toughness;

        public (int, string, int, Vector3) Twins =>
            (waveIndex, monster.Name, monster.Toughness, Motion.OnGrid(Vector2.Abs(monster.Position)));

        /// <summary>The arrows that one hit is expected to take.</summary>
        public double Effort =>
            (monster.Motion is null ? 1 : monster.Motion.IsSudden ? Balance.SuddenEffort : Balance.MovingEffort)
            * (wave.Pieces.Any(piece => piece is { IsMonster: false, Bursts: false }) ? Balance.CoverEffort : 1)
            * (monster.Parts.Length > 0 ? Balance.WeakSpotEffort : monster.Rank == MonsterType.Normal ? 1 : Balance.BossEffort);
    }
}
