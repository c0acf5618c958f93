/*
 * Supplies the game's own parts of a leaderboard whose list is run by the base LeaderboardPanel:
 * the player's score, the medals, the click on closing and the look of a row. The template wraps
 * it in a ListWindow and passes Row as the template for each score. Row and Bind are tied together
 * by the name of the medal's object.
 */
using Quorvel.Kestrune.Panels;
using Quorvel.Kestrune.Social;
using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>The game's leaderboard window: the players of the past year, by the stars that they have collected.</summary>
public sealed class LeaderboardsUI() : LeaderboardPanel(rowCount: 50, Leaderboards.TimeSpan.Year)
{
    private static readonly Sprite[] Medals = ["panels/medal-gold", "panels/medal-silver", "panels/medal-bronze"];

    protected override int PlayerScore => ScoreManager.instance().GetTotalCollectedStars();

    protected override void Close()
    {
        SoundManager.Current.PlayClickSound();
        base.Close();
    }

    protected override void Bind(SceneObject row, int index)
    {
        base.Bind(row, index);
        // Ranks count from one, so rank 1 takes the gold at index 0. Rank 4 lies past the end and
        // yields no sprite, which also clears any medal that the row held before.
        row.Child("Medal").Get<SpriteRenderer>().sprite = Medals.ElementAtOrDefault(scores[index].Rank - 1);
    }

    private sealed class Template : ICatalogSection
    {
        private const float RowHeight = 122;

        private static readonly Sprite[] Crew =
            ["avatars/redhead", "avatars/parrot", "avatars/old-salt", "avatars/monkey", "avatars/gunner", "avatars/bones"];

        public void Register(Catalog catalog) => catalog.Add("LeaderboardWindow", () =>
            ListWindow.Build("LeaderboardWindow", "leaderboard", Hue.Orange, RowHeight).With(new LeaderboardsUI
            {
                scoreTemplate = new(Row),
                defaultPicture = "avatars/skipper",
                avatars = Crew,
                loadingIcon = "ui/spinner",
            }));

        /// <summary>
        /// Bind finds "Medal" by name, so that name must not change alone. The medal and the rank
        /// share nearly the same spot. The picture is 118 high in a row of 122, which leaves a gap
        /// of 4 between rows.
        /// </summary>
        private static SceneObject Row() => Picture("panels/row", ListWindow.RowWidth, RowHeight - 4).With(
            Picture("panels/row-own", ListWindow.RowWidth, RowHeight - 4).Named("Highlight"),
            new SceneObject("Medal").At(-2.56f, 0.02f).With(new SpriteRenderer()),
            Ui.Words("", 40, 96).Named("Rank").At(-2.56f, 0.04f),
            Picture("ui/inset", 88, 88).At(-1.52f, 0.03f).With(PictureSlot.Build(84, 84), Picture("panels/frame", 200, 200).Scaled(0.49f)),
            ListWindow.Field("Name", 36, 224, TextStyles.Ink, TextAlign.Left).At(0.2f, 0.03f),
            Picture("ui/inset", 150, 68).At(2.24f, 0.03f).With(
                Ui.Icon("ui/star", 60).At(-0.58f, 0.02f),
                Ui.Words("", 36, 96, TextStyles.Gold).Named("Score").At(0.19f, 0.01f)));
    }
}
