/*
 * Supplies the layout, pictures and test score, while LeaderboardPanel loads the page and fills
 * the rows. Bind finds the parts of a row by name, so those given in Row must stay as they are.
 */
using Quorvel.Kestrune.Social;

namespace Quorvel.Kestrune.Panels;

/// <summary>The library's own leaderboard panel: a long monthly page around a fixed test score.</summary>
public sealed class LeaderboardsUI() : LeaderboardPanel(rowCount: 200, Leaderboards.TimeSpan.Month)
{
    /// <summary>
    /// The avatar list needs at least one entry, because Bind takes the row index modulo its count;
    /// with one, each index gives 0.
    /// </summary>
    public static readonly ObjectTemplate Template = new(() => Stock.Panel("Leaderboards", "leaderboard", 1200).With(
        new SceneObject("List").At(0, -0.5f).With(new ListView(680, 1030, 112)),
        Stock.Spinner(),
        new LeaderboardsUI
        {
            scoreTemplate = new(Row),
            defaultPicture = "kestrune/avatar",
            avatars = ["kestrune/avatar"],
            loadingIcon = "kestrune/loading",
        }));

    /// <summary>
    /// Sent with the request and also put in the player's own row.
    /// </summary>
    protected override int PlayerScore => 100;

    private static SceneObject Row() => Stock.Well(670, 104).With(
        SceneObject.Picture("kestrune/button", 670, 104).Named("Highlight").Tinted(Color.Hex(0x2f86d6)),
        Stock.Line("Rank", 34, 110).At(-2.7f, 0),
        PictureSlot.Build(80, 80).At(-1.65f, 0),
        Stock.Line("Name", 36, 280, align: TextAlign.Left).At(0.35f, 0),
        Stock.Line("Score", 36, 130, align: TextAlign.Right).At(2.48f, 0));
}
