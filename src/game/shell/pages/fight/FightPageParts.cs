/// <summary>What both fight pages are made of.</summary>
/// <param name="Chapters">Holds the chapter views that have been shown so far.</param>
public sealed record FightPageParts(
    RectNode Chapters,
    ChapterSwipe Swipe,
    ButtonControl SocialLink,
    ButtonControl Settings,
    ButtonControl CrossGame,
    ButtonControl Boss);
