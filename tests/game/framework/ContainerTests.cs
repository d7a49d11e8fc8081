/*
 * Exercises the small building blocks of the framework: keyed lists, a state machine, a node pool,
 * wrapped integers, random ranges and an animated counter. The tests are independent of one
 * another; xUnit makes a new instance, and with it a new headless host, for each case and disposes
 * it afterwards. The pool and counter tests spawn nodes, and the counter test also uses the host
 * to run time forward.
 */
using Orn;
using Orn.Security;
using Orn.UTIL;

namespace Wispshot.Game.Tests;

/// <summary>Keyed lists, the state machine, pools, counters and ranges.</summary>
public sealed class ContainerTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void DeletingThroughAnIndexerMovesTheOwnersLastRecordIntoTheGap()
    {
        List<Row> rows = [new(7), new(3), new(9)];
        var index = new ListIndexer<Row>().Create(rows);

        // Deleting 7 moves the last row, 9, into its place and gives 9, 3. Row 4 is then added at
        // the end and deleted through the index that Add returned, which leaves 9, 3 again.
        index.Delete(7);
        index.Delete(index.Add(new Row(4)));

        Assert.Equal([new(9), new(3)], rows);
        // The moved row must be found under its key, so the indexer has to follow the move;
        // deleted keys give null.
        Assert.Equal((rows[0], null, null), (index.GetValue(9), index.GetValue(7), index.GetValue(4)));
    }

    [Fact]
    public void ARepeatedKeyFailsAnIndexerAndIsDroppedByAList()
    {
        List<Row> rows = [new(5), new(5)];

        // The indexer names the repeated key in ParamName, not in a message of its own. The two
        // rows are equal as records, so Same is needed to prove that the list kept the first.
        Assert.Contains("Key:5", Assert.Throws<ArgumentException>(() => new ListIndexer<Row>().Create(rows)).ParamName);
        Assert.Same(rows[0], new IndexList<Row>().Create(rows).GetValue(5));
    }

    [Fact]
    public void StatesSetDuringAChangeWaitTheirTurn()
    {
        var machine = new StateMachine<char, int>('X');
        List<string> changes = [];
        machine.OnStateChanged += (from, to) => changes.Add($"{from}{to}");
        // Entering A asks for B and then C, and entering B asks for D while C is still waiting.
        // Requests are served in the order they came, hence B, C, D, and no change starts inside
        // another.
        machine.OnEnter('A', () => (machine.State, machine.State) = ('B', 'C')).OnEnter('B', () => machine.State = 'D');
        // One Fire(0) runs both rules: the general one sets A and the chain runs on to D, where
        // the rule for D with trigger 0 then leads to E.
        machine.On(0, () => machine.State = 'A').On('D', 0, 'E', null);

        machine.Fire(0);

        Assert.Equal(["XA", "AB", "BC", "CD", "DE"], changes);
    }

    [Fact]
    public void APoolTakesEachItemBackOnceAndHandsItOutAgainInOrder()
    {
        var pattern = Template.Copyable(() => new Node().Add<SimpleComponentPoolObject>());
        pattern.Node.SetParent(Node.Spawn("List"));
        var pool = new InHierarchyPrefabFactory<SimpleComponentPoolObject>().TryInit(pattern);
        // Asking for index 2 first makes the pool grow to three items at once; a is the item at
        // index 0.
        var (c, b, a) = (pool.GetAt(2), pool.GetAt(1), pool.GetAt(0));

        pool.OnFree(a);
        pool.OnFree(a);
        // The second OnFree of the same item must change nothing, so two stay live. The last item,
        // c, has taken the freed place at index 0.
        Assert.Equal((2, c, false), (pool.LiveCount, pool.GetAt(0), a.Node.IsActive));

        pool.DoCleanup();
        Assert.Equal([c, b, a], [pool.Pop(), pool.Pop(), pool.Pop()]);
        // The pattern and three items make four children, so the pops reused what was there and
        // created nothing.
        Assert.Equal(4, pattern.Node.Parent!.Children.Count);
    }

    [Fact]
    public void TheIntegerTypesCountAndCompareAsTheirPlainTypesDo()
    {
        OrnSDInteger counter = 6;

        counter++;

        // The == operator compares with a plain int, but Equals with a boxed int is false, as the
        // types differ.
        Assert.True(counter == 7 && !counter.Equals((object)7));
        // Read as signed, uint.MaxValue would be -1 and lose, so this proves an unsigned
        // comparison.
        Assert.True(new OrnSDUnsignedInteger(uint.MaxValue) > new OrnSDUnsignedInteger(1));
        Assert.Equal(7ul, OrnSDUnsignedInteger64.Increment(10, -3).Value);
    }

    [Fact]
    public void TheIntegerTypesCompareAsObjectsWithTheirOwnKindAndWithTheirPlainType()
    {
        (IComparable Larger, object Smaller)[] pairs =
        [
            (new OrnSDInteger(3), new OrnSDInteger(-1)), (new OrnSDInteger(3), -1),
            (new OrnSDInteger64(3), new OrnSDInteger64(-1)), (new OrnSDInteger64(3), -1L),
            (new OrnSDUnsignedInteger(3), new OrnSDUnsignedInteger(1)), (new OrnSDUnsignedInteger(3), 1u),
            (new OrnSDUnsignedInteger64(3), new OrnSDUnsignedInteger64(1)), (new OrnSDUnsignedInteger64(3), 1ul),
        ];

        // Compares the larger value with a smaller one of its own type and of the plain type. An
        // object equals itself, and null sorts before any value.
        Assert.All(pairs, pair => Assert.True(pair.Larger.CompareTo(pair.Smaller) > 0));
        Assert.All(pairs, pair => Assert.Equal(0, pair.Larger.CompareTo(pair.Larger)));
        Assert.All(pairs, pair => Assert.True(pair.Larger.CompareTo(null) > 0));

        object[] sorted = [new OrnSDInteger(2), new OrnSDInteger(-5), new OrnSDInteger(0)];
        Array.Sort(sorted);
        Assert.Equal([new OrnSDInteger(-5), new OrnSDInteger(0), new OrnSDInteger(2)], sorted);
    }

    [Fact]
    public void RangesReachTheirEnds()
    {
        var draws = Enumerable.Range(0, 200)
            .Select(_ => (Whole: new IntRange(1, 3).RandomPick(), Real: new FloatRange(2, 5).RandomPick())).ToList();

        // Both ends of a whole range can be drawn. The float range of 2 and 5 reaches beyond 5:
        // the largest of 200 draws must lie between 5.5 and 6.
        Assert.Equal([1, 2, 3], draws.Select(draw => draw.Whole).Distinct().Order());
        Assert.InRange(draws.Max(draw => draw.Real), 5.5f, 6);
    }

    [Fact]
    public void ACounterShowsItsFirstValueAtOnceAndThenCountsAndPulses()
    {
        var (shown, pulses) = (new List<int>(), new List<float>());
        var owner = Node.Spawn("Counter").Add<TestCompression>();
        var counter = new AnimatableNumberUi(owner) { onIntValueChanged = shown.Add, onUpdateAnimation = pulses.Add };

        counter.SetValue(500);
        Assert.False(counter.IsOnAnimation);
        counter.SetValue(600);
        // The counter moves by the Advance calls made here, one per check, until it reports that
        // it has finished.
        _host.WaitUntil(() =>
        {
            counter.Advance(HeadlessHost.FrameTime);
            return !counter.IsOnAnimation;
        }, seconds: 2);

        // The last value must be exactly 600 and the last pulse 0, so that nothing stays half
        // counted or swollen. More than 20 values in between rule out a jump.
        Assert.Equal((500, 600, 0f), (shown[0], shown[^1], pulses[^1]));
        Assert.True(shown.Count > 20 && pulses.Max() > 0.8f);
    }

    /// <summary>A row whose key is all there is to it.</summary>
    sealed record Row(int _key) : IKeyHint;
}
