using System.Globalization;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Social;

namespace Quorvel.Kestrune.Panels;

/// <summary>The workings of a leaderboard window: a page of rows, with the player's own placed among them and scrolled into view.</summary>
public abstract class LeaderboardPanel(int rowCount, Leaderboards.TimeSpan timeSpan) : Component
{
    /// <summary>The row of a player who is not logged in.</summary>
    private readonly LeaderboardScore guest = new() { Name = "You", PictureUrl = "You", IsReady = true };

    private readonly List<LeaderboardScore> rows = [];
    private int scrollIndex;

    /// <summary>One row: the labels "Rank", "Name" and "Score", a "Picture", and a "Highlight" for the player's own.</summary>
    public required ObjectTemplate scoreTemplate { get; init; }

    public required Sprite defaultPicture { get; init; }
    public required IReadOnlyList<Sprite> avatars { get; init; }
    public required Sprite loadingIcon { get; init; }

    /// <summary>The rows shown, in order; empty until the server has answered.</summary>
    public IReadOnlyList<LeaderboardScore> scores => rows;

    protected abstract int PlayerScore { get; }

    protected virtual void Close() => owner.Destroy();

    protected virtual void Bind(SceneObject row, int index)
    {
        var score = rows[index];
        row.Child("Rank").Get<Label>().text = score.Rank.ToString(CultureInfo.InvariantCulture);
        row.Child("Name").Get<Label>().text = score.Name;
        row.Child("Score").Get<Label>().text = score.Score.ToString(CultureInfo.InvariantCulture);
        row.Child("Highlight").isActive = score.IsMe;

        var standIn = score == guest ? defaultPicture : score.PictureUrl.Length == 0 ? avatars[index % avatars.Count] : loadingIcon;
        row.Child("Picture").Get<PictureSlot>().Show(score.Texture, standIn);
    }

    protected override void OnCreated() => StartTask(Open(owner.Get<UiDocument>()));

    private IEnumerable<Wait> Open(UiDocument document)
    {
        document.OnClick("Close", Close);
        var listView = document.First<ListView>();
        var myScore = OwnRow();
        string key = RemoteConfig.Instance.GetString("leaderboard_key", "");
        Leaderboards.LoadScores(
            key, PlayerScore, Leaderboards.AroundThePlayer, rowCount, timeSpan, uniqueScores: true,
            (page, _, _, rank) => Arrange(page, rank, myScore));
        yield return Wait.Until(() => rows.Count > 0);

        document.Display("Loading", false);
        listView.makeRow = scoreTemplate.Build;
        listView.bindRow = Bind;
        listView.count = rows.Count;
        listView.ScrollTo(scrollIndex);
        for (int index = 0; index < rows.Count; index++)
        {
            while (!rows[index].IsReady) yield return Wait.NextFrame;
            listView.Refresh(index);
        }
    }

    private LeaderboardScore OwnRow()
    {
        var player = Authentication.Active;
        var row = player.IsLoggedIn ? new() { Name = player.Name, PictureUrl = player.PictureUrl, Texture = player.PictureTexture } : guest;
        (row.IsMe, row.Score) = (true, PlayerScore);
        if (row == guest || row.Texture is not null) row.IsReady = true;
        else row.LoadPicture();
        return row;
    }

    /// <summary>Unless the server lists the player, their row goes before the first that does not beat it, if any.</summary>
    private void Arrange(List<LeaderboardScore> page, int rank, LeaderboardScore myScore)
    {
        rows.AddRange(page);
        int place = page.FindLastIndex(row => row.IsMe);
        if (place < 0)
        {
            place = page.Count == 0 ? 0 : page.FindIndex(row => row.Score <= myScore.Score);
            if (place >= 0) rows.Insert(place, myScore);
        }

        scrollIndex = Math.Max(place, 0);
        int firstRank = page.Count == 0 ? 1 : rank + 1;
        for (int index = 0; index < rows.Count; index++) rows[index].Rank = firstRank + index;
    }
}
