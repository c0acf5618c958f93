/*
 * Runs each level just far enough to photograph its opening board, then lays the photographs out
 * ten across and six down on PNG pages. Save splits the levels into pages and moves the canvas to
 * each level's place. Draw opens a session, waits, has Frame strip and aim the scene, and paints
 * picture and caption there.
 */
using Brazzle.Desktop;
using Brazzle.Game;
using SkiaSharp;

namespace Brazzle.Tools;

/// <summary>Pages of levels as the game draws them, without their plain jewels, so that each one's shape and idea stand out.</summary>
public sealed class LevelSheet(LevelFiles files, int side)
{
    private const int Columns = 10, Rows = 6, Margin = 6, CaptionHeight = 22;
    private const float CaptionSize = 14, CellsInView = 9.6f;
    private static readonly Color Sea = new(0.36f, 0.62f, 0.74f);

    private readonly Artist artist = new();

    /// <summary>Writes NAME-01.png, NAME-02.png and so on.</summary>
    public void Save(IEnumerable<int> levels, string path)
    {
        using var screenshots = new Screenshots(new System.Drawing.Size(side, (int)MathF.Ceiling(side / Screen.Aspect)));
        var (width, height) = (side + Margin, side + CaptionHeight);
        foreach (var (page, numbers) in levels.Chunk(Columns * Rows).Index())
        {
            // Rounds up to whole rows: 23 levels give (23 + 9) / 10 = 3, so a part-filled page is
            // only as tall as it needs.
            using var sheet = new SKBitmap(Columns * width, (numbers.Length + Columns - 1) / Columns * height);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.Black);
            foreach (var (index, number) in numbers.Index())
            {
                // Draw leaves the canvas moved to its caption, so each level starts again from the
                // page's corner.
                canvas.ResetMatrix();
                canvas.Translate(index % Columns * width, index / Columns * height);
                Draw(canvas, screenshots, number, files.Read(number));
            }
            Screenshots.WritePng(sheet, $"{Path.ChangeExtension(path, null)}-{page + 1:00}.png");
        }
    }

    private void Draw(SKCanvas canvas, Screenshots screenshots, int number, LevelRecord level)
    {
        using var session = new BoardSession(number, level with { ShowHint = false }, seed: 1, isSeen: true);
        // The pieces must have arrived first, since Frame hides and centres only what is on the
        // board at that moment.
        session.Await(() => session.Board.GameRunning && !session.Board.shouldSlideIn, BoardSession.RestLimit, "slide in");
        Frame(session.Board);
        using var picture = screenshots.Take(session.World);
        using var image = SKImage.FromBitmap(picture);
        // Cuts a square as wide as the screen from halfway up, where Frame centres the board.
        var middle = SKRect.Create(0, (picture.Height - side) / 2, side, side);
        canvas.DrawImage(image, middle, SKRect.Create(side, side), SKSamplingOptions.Default);

        var fruit = level.BananaCount > 0 ? $", {level.BananaCount} fruit" : "";
        var words = $"{number}: {level.MaxMoves} moves, {level.JewelTypes} col.{fruit}";
        var block = new TextBlock(words, TextStyle.Flat(Color.White), CaptionSize, new Vector2(side, 0), IsPlain: true);
        using var caption = artist.Draw(block);
        canvas.Translate(side / 2f, side + CaptionHeight / 2f);
        caption.Paint(canvas);
    }

    private static void Frame(GameManager board)
    {
        var (camera, middle) = (board.GameCamera, (board.level.Columns - 1) / 2f);
        foreach (var furniture in camera.owner.Children.Append(board.footer.owner).ToList()) furniture.isActive = false;
        foreach (var piece in board.level.AllPieces().Where(piece => piece.IsPlainAndFree)) piece.owner.localScale = Vector2.Zero;
        camera.owner.position = camera.owner.position with { X = middle, Y = middle };
        // Size is half the view's height, so dividing by the aspect fixes the width at 9.6 cells:
        // at an aspect of 0.6 it is 9.6 / 0.6 / 2 = 8.
        camera.size = CellsInView / camera.aspect / 2;
        camera.background = Sea;
    }
}
