namespace Brazzle.Game;

// Fitting the view to the screen, and the slides onto the board and off it.
public sealed partial class GameManager
{
    private const float ViewWidth = 9.2f, SquatScreenSize = 7.5f;
    private const float slideGravity = 9.8f, SlowestSlideIn = 0.2f, FastestSlideIn = 50, SlideOutWindUp = -4;

    private Vector3 cameraLocation;
    private float slideVelocity;

    public bool shouldSlideIn { get; private set; }
    public bool shoudSlideOut { get; private set; }

    private float SlideGainPerFrame => slideGravity * level.getGridLength() * 0.5f * Time.Delta;

    public void SlideOut()
    {
        slideVelocity = SlideOutWindUp;
        shoudSlideOut = true;
        footer.SlideOut();
    }

    private void SlideIn()
    {
        gameHeader.SlideIn();
        footer.Object.SetActive(true);
        slideVelocity = float.MinValue;
        shouldSlideIn = true;
    }

    private void adjustCamera()
    {
        var aspect = (float)Screen.Width / Screen.Height;
        var size = ViewWidth / aspect * 0.5f;
        GameCamera.Size = size / aspect < 10 ? SquatScreenSize : size;
        cameraLocation = new Vector3(level.Columns * 0.5f - 0.5f, level.Rows * 0.5f + 0.3f, -9);
        GameCamera.Object.Position = cameraLocation with { X = -level.Columns - 2 };
        if (World.IsSeen) ShowBackground(aspect);
    }

    private void ShowBackground(float aspect)
    {
        var story = LevelFactory.CurrentMode == LevelFactory.GameModes.Story;
        var name = story ? BoardScenery.BackgroundOf(LevelFactory.CurrentLevel) : BoardScenery.DefaultBackground;
        var background = Templates.Create("Background/" + name);
        background.SetParent(GameCamera.Object);
        background.LocalPosition = new Vector3(0, 0, 10);

        var picture = background.Require<SpriteRenderer>().Sprite!.Size;
        var scale = 2 * GameCamera.Size * (aspect > 1 ? aspect / picture.X : 1 / picture.Y);
        background.Scale = new Vector3(scale, scale, 1);
    }

    private void StepSlideIn()
    {
        slideVelocity = Math.Clamp(slideVelocity + SlideGainPerFrame, SlowestSlideIn, FastestSlideIn);
        var position = GameCamera.Object.Position;
        shouldSlideIn = position.X < cameraLocation.X;
        if (shouldSlideIn) GameCamera.Object.Position = position with { X = Math.Min(position.X + slideVelocity * Time.Delta, cameraLocation.X) };
    }

    private void StepSlideOut()
    {
        slideVelocity += SlideGainPerFrame;
        shoudSlideOut = GameCamera.Object.Position.X < cameraLocation.X + level.getGridLength() + 4;
        if (shoudSlideOut) GameCamera.Object.Position += new Vector3(slideVelocity * Time.Delta, 0, 0);
        else if (HasEnded) OpenLevelEndWindow();
    }
}
