using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>A picture as recorded strokes and fills, ready to be rasterised at any size. Its units run right and down.</summary>
public sealed class Drawing : IDisposable
{
    private readonly SKPicture recording;

    /// <param name="frame">Nothing is shown outside this.</param>
    /// <param name="paint">Draws the picture, once.</param>
    public Drawing(SKRect frame, Action<SKCanvas> paint)
    {
        // With a spatial index the recording knows its true bounds, and a tile replays only what touches it.
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(frame, useRTree: true));
        recording = recorder.EndRecording();
        Frame = frame;
        Bounds = SKRect.Intersect(frame, recording.CullRect);
    }

    public SKRect Frame { get; }

    /// <summary>The part of the frame that has anything in it.</summary>
    public SKRect Bounds { get; }

    public bool IsEmpty => Bounds.Width <= 0 || Bounds.Height <= 0;

    public static Drawing Empty() => new(SKRect.Empty, static _ => { });

    public void Paint(SKCanvas canvas) => recording.Playback(canvas);

    public void Dispose() => recording.Dispose();
}
