namespace Brazzle.Game;

/// <summary>Places the windows that do not hang on ropes.</summary>
public static class WindowPlacement
{
    /// <summary>Scales a window and centres it in the view, <paramref name="drop"/> units below a share of the view's height.</summary>
    public static void FitToView(this SceneObject window, float scale, float shareOfHeight, float drop)
    {
        var point = Camera.Main!.ViewportToWorld(new Vector2(0.5f, shareOfHeight));
        window.localScale = new Vector2(scale);
        window.position = new Vector3(point.X, point.Y - drop, 0);
    }

    /// <summary>Fits a window in proportion to the longer side of the level, when one is being played.</summary>
    public static void FitToLevel(this SceneObject window, float scalePerCell, float shareOfHeight)
    {
        if (Instance<GameManager>.Live?.level is not { } level) return;
        var cells = Math.Max(level.Columns, level.Rows);
        window.FitToView(cells * scalePerCell, shareOfHeight, cells / 9f);
    }

    /// <summary>The captain standing behind a hanging board, with his face <paramref name="rise"/> over its top edge.</summary>
    public static Captain SeatCaptain(this SceneObject window, float boardTop, float rise, float scale)
    {
        const float FaceHeight = 2.98f;
        var captain = CaptainTemplates.Whole().At(0.05f, FaceHeight).Scaled(0.8f);
        window.Child("Behind").Add(Ui.Group(captain).At(0, boardTop + rise - FaceHeight * scale).Scaled(scale));
        return captain.Get<Captain>();
    }
}
