/*
 * Checks the layout, scrolling, marker, fade and inertia helpers on small node trees built with
 * the Kit functions. Where a helper needs a camera, a canvas or passing time, the tree is shown in
 * the test's own game and the clock is moved by Wait. The expected numbers follow from the sizes
 * given in each test, so changing a size means working out the result again.
 */
using Orn.UI;
using static Kit;

/// <summary>The small helpers of the screens: fitting, scrolling, markers, fades and inertia.</summary>
public sealed class UiHelperTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARectangleFitsItsLayoutAtOnceEvenWhileHidden()
    {
        var (column, plain) = (Column(10, Space(40), Space(60)).Sized(300), Box("Plain", Space(40), Space(60)).Sized(7));

        Assert.True(column.CalculateLayoutHeightFromLayout());
        Assert.False(plain.CalculateLayoutWidthFromLayout());
        // The column's height is 40 + 60 plus the gap of 10; the plain box has no layout, so it
        // answers false and keeps its 7.
        Assert.Equal((new Vector2(300, 110), new Vector2(7)), (column.Size, plain.Size));

        Assert.True(plain.CalculateRectHeightFromChildRect());
        Assert.Equal(new Vector2(7, 100), plain.Size);
    }

    [Theory]
    [InlineData(0, 150)]
    [InlineData(5, 0)]
    [InlineData(9, -150)]
    public void ScrollingCentresAnEntryAsFarAsTheListReaches(int index, float offset)
    {
        var list = Scroll(Column(0, Enumerable.Range(0, 10).Select(_ => (NodeRef)Space(100)))).Sized(400);
        _game.Show(MainCamera().Node);
        _game.Show(MainCanvas(list).Node);
        var entry = (RectNode)list.Content.Children[index];

        list.ScrollToCeneter(entry);

        // The content is 1000 high in a window of 400, so it scrolls by 0 to 600. Entry 5 has its
        // centre at 550 and needs 350, which is in range. Entry 0 would need -150 and entry 9
        // would need 750, so both stop 150 short of the centre.
        Assert.Equal(offset, entry.TransformBoundsTo(list.Viewport).Center.Y, tolerance: 0.1);
    }

    [Fact]
    public void AMarkerIsPlacedOverItsPlaceInTheWorld()
    {
        var marker = Box("Marker");
        _game.Show(MainCamera().Node);
        _game.Show(MainCanvas(Box("Area", marker).Stretch().Pivoted(Anchor.TopLeft)).Node);

        UIUtil.AlignToWorld(marker, null, new Vector3(1, -2, 0));

        Assert.Equal(new Vector2(460, 440), Vector2.Round(_game.PointOf(marker)));
    }

    [Fact]
    public void AFadeShowsItsNodeAndEndsOnce()
    {
        var (node, ends) = (Box("Note").Hidden(), 0);
        var runner = _game.Show(MainCanvas(node).Node).Require<Canvas>();

        UIUtil.FadeFromTo(runner, node, 0, 1, 0.5f, () => ends++);
        _game.Wait(0.25f);
        Assert.Equal(0.5, node.Require<CanvasGroup>().Alpha, tolerance: 0.06);
        _game.Wait(1);
        UIUtil.FadeTo(runner, node, 0.2f, 0, () => ends++);

        // There is no wait before this check: a fade of no length has to set its alpha and call
        // back at once.
        Assert.Equal((true, 0.2f, 2), (node.IsActive, node.Require<CanvasGroup>().Alpha, ends));
    }

    [Fact]
    public void InertiaCarriesADragOnAndComesToRest()
    {
        var (inertia, position) = (new ScrollInertia(), Vector2.Zero);
        inertia.BeginDrag();
        inertia.Drag(new(10, 0));
        inertia.Update(0);
        inertia.Update(0.05f);
        inertia.EndDrag();

        while (inertia.Update(0.01f))
            position = inertia.MoveVector(position);

        // A drag of 10 in 0.05 seconds is a speed of 200, of which 0.135 is left after each
        // second. The sum over time is 200 / -ln(0.135), about 99.9; the tolerance covers the
        // steps of 0.01 and the cut at rest.
        Assert.Equal(200 / -Math.Log(0.135), position.X, tolerance: 2);
        Assert.False(inertia.moving);
    }
}
