namespace Quorvel.Kestrune.Analytics;

/// <summary>The games that the configuration promotes, each listed as soon as its pictures are done.</summary>
public sealed class CrossPromotion : Component
{
    private readonly List<PromotedGame> games = [];

    public static CrossPromotion Instance => Lasting.Get<CrossPromotion>("CrossPromotion");

    public bool IsLoaded { get; private set; }

    /// <summary>The live list, which grows while the load runs.</summary>
    public IReadOnlyList<PromotedGame> GetAllGames() => games;

    public PromotedGame? GetPromotedGame() => PickFrom(games);

    /// <summary>A game with both pictures that is not installed; failing that, any game.</summary>
    public PromotedGame? GetNoneInstalledGame() => PickFrom(games.FindAll(game => game.IsLoaded && !game.Installed)) ?? GetPromotedGame();

    protected override void OnCreated() => World.Run(Load);

    private static PromotedGame? PickFrom(List<PromotedGame> list) => list.Count == 0 ? null : Rng.Looks.Pick(list);

    private async Task Load()
    {
        await Poll.Until(() => RemoteConfig.Instance.IsLoaded);
        string text = RemoteConfig.Instance.GetString("promotion", "");
        var list = JsonTree.Parse(text);
        bool isSound = list.Exists || text.Length == 0;
        foreach (var entry in list.Children)
        {
            isSound = entry.IsObject;
            if (!isSound) break;

            var game = new PromotedGame(entry);
            if (game.Url.Length == 0 || game.IconUrl.Length == 0) continue;
            await game.LoadImages();
            games.Add(game);
        }
        if (!isSound) Log.Write("Error in parsing the cross promotion...");
        IsLoaded = true;
    }
}
