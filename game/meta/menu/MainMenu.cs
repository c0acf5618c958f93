namespace Brazzle.Game;

// PENDING(overlay): the start-up sequence.
public sealed class MainMenu : Component, ICatalogSection
{
    public DroppingWindow? startBoard { get; init; }

    public void OnVolumeChange() => owner.Get<AudioSource>().volume = SoundManager.Current.MusicVolume / 100f;

    public void Register(Catalog catalog) => catalog.AddScene("MenuLevel", () =>
    {
        var board = HangingBoard.Build("StartBoard", new Vector2(800, 420), 0, new SceneObject("Title").With(new Label("Brazzle", 190)));
        return
        [
            new SceneObject("Camera").With(new Camera { size = 8.2f }),
            SceneObject.Picture("backgrounds/menu").InLayer(Layers.Background),
            board,
            new SceneObject("MainMenu").With(new MainMenu { startBoard = board.Get<DroppingWindow>() }, new AudioSource()),
        ];
    });

    protected override void OnCreated() => Instance<MainMenu>.Set(this);

    protected override void OnStarted() => startBoard!.DropBoard();

    protected override void OnFrame()
    {
        if (Input.Press is null) return;
        Log.Write("Touched the menu.");
        startBoard!.Board.Get<Body>().AddForce(new Vector2(450, 0));
    }
}
