/*
 * Builds a page of sample widgets and photographs it at rest, with its dropdown open, and under a
 * popup. Widgets, Form, Tile and Result only build nodes, while Walk shows them and works them by
 * taps. Some taps go by the option labels given in Form, so renaming an option there means
 * changing Walk too.
 */
using Orn.UI;
using static Kit;

namespace Wispshot.Workbench;

/// <summary>Every widget of the kit, with text in the three scripts.</summary>
sealed class KitTour : ITour
{
    public string Name => "kit";

    public void Walk(Album album)
    {
        using var game = album.NewGame();
        game.Show(MainCamera().Node);
        game.Show(MainCanvas(Picture("Places/Title").Stretch(), Widgets()).Node);
        game.Wait(0.2f);
        album.Take(game, "widgets");

        // Opens the list, picks OutBack and opens it again, so the picture shows the open list
        // with a choice already made.
        game.Tap("Dropdown").Tap("OutBack").Tap("Dropdown").Step();
        album.Take(game, "dropdown");

        // Picking Linear closes the list again, and the pointer is moved off it so that no hover
        // is left under the popup.
        game.Tap("Linear").MovePointer(Vector2.Zero);
        // The dialog is opened only once its node is being shown; the pause that follows lets it
        // finish opening.
        game.Show(Result()).Require<DialogUI>().OpenDialog(null);
        game.Wait(1);
        album.Take(game, "popup");
    }

    /// <summary>
    /// The scroll comes last and stretches both ways, so it takes the height that the rows above
    /// leave. Its twelve tiles in 4 columns make three rows, 3 x 170 + 2 x 14 = 538 high before any
    /// padding. Labels and fills are set separately and have to agree by hand: 31 / 50 is the 0.62
    /// beside it.
    /// </summary>
    static RectNode Widgets() => Column(Theme.Gap,
            Row(Theme.Gap,
                IconButton("Pause"),
                Spring(),
                Counter(Icon("Gold"), Text("18,450")),
                Counter(Icon("Jewel"), Text("120"))).StretchX(),
            Ribbon(Text("Lantern Manor", Theme.Title), Theme.Reward),
            Row(Theme.Gap, Sample(Theme.Primary, "PLAY"), Sample(Theme.Secondary, "이어하기").Holding(Dot())),
            Row(Theme.Gap,
                Button(Theme.Reward, Icon("Jewel"), Text("領取獎勵", Theme.Heading)),
                Off(Sample(Theme.Primary, "Sold out"))),
            Row(Theme.Gap,
                Sample(Theme.Danger, "Give up this fight").Sized(260, 72),
                Button(Theme.Quiet, Text("Season 3", Theme.Small)).Sized(170, 60),
                IconButton("Left", Theme.Quiet, 68),
                IconButton("Check", Theme.Reward, 68)),
            Bar(Fill(Theme.Primary, 0.62f), Text("31 / 50", Theme.Small)),
            Row(Theme.Gap,
                Bar(Fill(Theme.Danger, 0.03f)).High(24),
                Bar(Fill(Theme.Reward)).High(24),
                Bar(Fill(Theme.Quiet, 0.4f)).High(24)).StretchX(),
            Form(),
            Scroll(Grid(4, new(150, 170), 14, Enumerable.Range(1, 12).Select(Tile))).StretchX().StretchY())
        .Padded(24).Stretch();

    static RectNode Form()
    {
        // Both are given a state beyond their defaults, ticked and "-2.75", so that the picture
        // shows the mark, the minus sign and the decimal point.
        var (box, field) = (CheckBox(Text("반사 Reflect", Theme.Small)), Field(InputContent.Decimal).Wide(140));
        (box.IsOn, field.Text) = (true, "-2.75");
        return Row(Theme.Gap, box, field, Choice("Linear", "InSine", "OutBack", "선택하지않음"));
    }

    /// <summary>
    /// Even numbers get gold and odd ones a jewel: tile 4 is gold and reads x1,000 where the
    /// culture separates thousands with a comma.
    /// </summary>
    static NodeRef Tile(int number) => Clickable(Card(Icon(number % 2 == 0 ? "Gold" : "Jewel", 84), Text($"x{number * 250:N0}")));

    /// <summary>
    /// The caption mixes three scripts in one wrapped text, which shows how lines break in each.
    /// The 72.5% is plain text, to be kept in step with the 0.725 of the bar below it.
    /// </summary>
    static Node Result() => Dialog(
        new DialogUI(),
        Window(Ribbon(Text("CLEAR!", Theme.Display)),
            Text("Stage 4", Theme.Heading).Tinted(Theme.Gold),
            Inset(Row(Theme.Gap, Picture("Fight/Monster/Wisp").Sized(130), Text("x14", Theme.Display))),
            Column(4,
                Row(0, Text("Ghost soul", Theme.Caption), Spring(), Text("72.5%").Tinted(Theme.Cyan)).StretchX(),
                Bar(Fill(Theme.Secondary, 0.725f))),
            Text("Fill the gauge to meet a new ghost. 영혼을 모아 유령을 만나세요. 收集靈魂，遇見新的幽靈。", Theme.Caption).Wrapped(),
            Row(Theme.Gap, Sample(Theme.Secondary, "Home").StretchX(), Sample(Theme.Primary, "Next").StretchX().Weighted(1.3f)),
            CloseButton()));

    static ButtonControl Sample(Tone tone, string text) => Button(tone, Text(text, Theme.Heading));

    /// <summary>
    /// Hands back the same button, so that it can be switched off in the middle of the layout
    /// expression.
    /// </summary>
    static ButtonControl Off(ButtonControl button)
    {
        button.IsInteractable = false;
        return button;
    }
}
