using NetDatastructure;

/// <summary>Puts an entry on the parts that the rows and the reward panel have in common.</summary>
static class LeaderBoardEntryExtensions
{
    extension(PlayerSurvivalLeaderBoardEntry entry)
    {
        /// <summary>A top rank's badge carries its own number, so the text shows only for the other ranks.</summary>
        public void ShowRank(Node badges, Label number)
        {
            badges.SetActive(true);
            foreach (var (index, badge) in badges.Children.Index())
                badge.SetActive(entry.Position == index + 1);
            number.Text = $"{entry.Position}";
            number.Node.SetActive(entry.Position > badges.Children.Count);
        }

        public void ShowPlayer(Image flag, Label name)
        {
            var country = entry.CountryCode == CountryISOCode.NumValues ? "Unknown" : $"{entry.CountryCode}";
            (flag.Sprite, name.Text) = (AppContext.Resources?.GetCountryFlagIcon(country), LeaderBoardTexts.Name(entry));
        }
    }
}
