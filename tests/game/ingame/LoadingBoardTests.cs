using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class LoadingBoardTests
{
    private const float FullBar = 8;

    [Fact]
    public void The_bar_fills_with_the_load_of_a_level_started_on_the_map_and_is_full_when_the_board_comes()
    {
        using var game = MapFixture.Opened(won: 10);
        game.World.Provide<IReadAhead>(new SlowArt(framesPerSprite: 1));
        game.World.TapAt(MapFixture.ScreenPointOf(11));
        game.World.RunUntil(() => World.Find<LoadingBoard>() is not null);
        var bar = World.Find<LoadingBoard>()!.LoadingBar;

        var lengths = new List<float>();
        while (game.World.Scenes.ActiveName != BoardScene.Name)
        {
            lengths.Add(bar.localScale.X);
            game.World.Step();
        }

        Assert.Equal(0, lengths[0]);
        Assert.Equal(lengths.Order(), lengths);
        Assert.InRange(lengths.Count(length => length is > 0 and < FullBar), 10, int.MaxValue);
        Assert.Equal(FullBar, lengths[^1], 0.001f);
    }
}
