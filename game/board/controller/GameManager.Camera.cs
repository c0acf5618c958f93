/*
 * Sizes the camera for the shape of the screen, then moves it sideways to bring the board into
 * view and to take it out again. adjustCamera stores the resting place in cameraLocation and parks
 * the camera left of it, so it has to run before either slide. Each slide runs while its flag is
 * set: OnFrame calls the matching step, which moves the camera and drops the flag at the end. Both
 * steps share slideVelocity.
 */
namespace Brazzle.Game;

// Fitting the view to the screen, and the slides onto the board and off it.
public sealed partial class GameManager
{
    private const float ViewWidth = 9.2f, SquatScreenLimit = 10, SquatScreenSize = 7.5f;
    private const float slideGravity = 9.8f, SlowestSlideIn = 0.2f, FastestSlideIn = 50;
    private const float SlideInWindUp = -15, SlideOutWindUp = -4;

    private Vector3 cameraLocation;
    private float slideVelocity;

    public bool shouldSlideIn { get; private set; }
    public bool shoudSlideOut { get; private set; }
    public bool HasSlidOut { get; private set; }

    private float SlideGainPerFrame => slideGravity * level.getGridLength() * 0.5f * Clock.Delta;

    public void SlideOut()
    {
        slideVelocity = SlideOutWindUp;
        shoudSlideOut = true;
        footer.SlideOut();
    }

    private void SlideIn()
    {
        gameHeader.SlideIn();
        footer.owner.isActive = true;
        slideVelocity = SlideInWindUp;
        shouldSlideIn = true;
    }

    private void adjustCamera()
    {
        var aspect = GameCamera.aspect;
        var size = ViewWidth / aspect * 0.5f;
        // At aspect 0.5 the size is 9.2, and 9.2 / 0.5 = 18.4, so it stands. At 0.75 it is about
        // 6.1, and 6.1 / 0.75 is about 8.2, which is under 10, so 7.5 is used.
        GameCamera.size = size / aspect < SquatScreenLimit ? SquatScreenSize : size;
        cameraLocation = new Vector3(level.Columns * 0.5f - 0.5f, level.Rows * 0.5f + 0.3f, -9);
        GameCamera.owner.position = cameraLocation with { X = -level.Columns - 2 };
        if (World.IsSeen) ShowBackground(aspect);
    }

    private void ShowBackground(float aspect)
    {
        var story = LevelFactory.CurrentMode == LevelFactory.GameModes.Story;
        var name = story ? BoardScenery.BackgroundOf(LevelFactory.CurrentLevel) : BoardScenery.DefaultBackground;
        var background = ObjectTemplate.Load(Backdrop.Folder + name).Spawn(GameCamera.owner);
        background.localPosition = new Vector3(0, 0, 10);

        var picture = background.Get<SpriteRenderer>().sprite!.Size / IPicture.UnitsPerCell;
        var scale = 2 * GameCamera.size * (aspect > 1 ? aspect / picture.X : 1 / picture.Y);
        background.localScale = new Vector2(scale);
    }

    private void StepSlideIn()
    {
        slideVelocity = Math.Clamp(slideVelocity + SlideGainPerFrame, SlowestSlideIn, FastestSlideIn);
        var position = GameCamera.owner.position;
        shouldSlideIn = position.X < cameraLocation.X;
        if (!shouldSlideIn) return;
        // Min stops the camera exactly on its place. The next step then clears the flag, and until
        // that happens CheckNoMoreMoves puts off its decision.
        GameCamera.owner.position = position with { X = Math.Min(position.X + slideVelocity * Clock.Delta, cameraLocation.X) };
    }

    private void StepSlideOut()
    {
        slideVelocity += SlideGainPerFrame;
        shoudSlideOut = GameCamera.owner.position.X < cameraLocation.X + level.getGridLength() + 4;
        HasSlidOut = !shoudSlideOut;
        // The end window waits for the camera to be gone, and opens only if the level has a
        // result.
        if (shoudSlideOut) GameCamera.owner.position += new Vector3(slideVelocity * Clock.Delta, 0, 0);
        else if (HasEnded) OpenLevelEndWindow();
    }
}
