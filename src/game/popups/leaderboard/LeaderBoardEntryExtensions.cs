using NetDatastructure;

/// <summary>Puts an entry on the parts that the rows and the reward panel have in common.</summary>
static class LeaderBoardEntryExtensions
{
    extension(PlayerSurvivalLeaderBoardEntry entry)
    {
        /// <summary>
        /// Shows the badge of the entry's rank, where the badge of the first rank is the child at <paramref name="firstRank"/>. A
        /// top rank's badge carries its own number, so the text shows only where no badge does.
        /// </summary>
        public void ShowRank(Node badges, Label number, int firstRank)
        {
            badges.SetActive(true);
            foreach (var (index, badge) in badges.Children.Index())
                badge.SetActive(entry.Position == index + 1 - firstRank);
            number.Text = $"{entry.Position}";
            number.Node.SetActive(!badges.Children.Any(badge => badge.IsActiveSelf));
        }

        public void ShowPlayer(Image flag, Label name)
        {
            var country = entry.CountryCode == CountryISOCode.NumValues ? "Unknown" : $"{entry.CountryCode}";
            (flag.Sprite, name.Text) = (AppContext.Resources?.GetCountryFlagIcon(country), LeaderBoardTexts.Name(entry));
        }
    }
}
