/*
 * Guides the eye during a tutorial by dimming cells and pulsing objects. InstantiateCells, called
 * from OnEnabled, makes the covers, and the gray and ungray methods then just switch them on and
 * off. Highlight starts a pulsing task and records it with the target's size, so that
 * StopHighlights can undo it. Teach calls StopHighlights when the lesson ends.
 */
namespace Brazzle.Game;

// Draws the eye: covers dim the cells that do not matter, and highlights pulse the things that do.
public sealed partial class HintManager
{
    private const int Pulses = 10;
    private const int FramesPerSwell = 25;
    /// <summary>
    /// Over 25 frames this adds up to 0.25 on both axes at the peak.
    /// </summary>
    private const float SwellPerFrame = 0.01f;

    private readonly Dictionary<Cell, SceneObject> cellOvergrounds = [];
    private readonly List<(FrameTask Task, SceneObject Target, Vector2 Scale)> highlights = [];

    /// <summary>
    /// Evaluated when it is enumerated, so it shows the covers as they are then, not as they were
    /// when it was read.
    /// </summary>
    public IEnumerable<Cell> UncoveredCells => cellOvergrounds.Where(cover => !cover.Value.isActive).Select(cover => cover.Key);

    public void GrayAll()
    {
        foreach (var cover in cellOvergrounds.Values) cover.isActive = true;
    }

    public void UnGrayAll()
    {
        foreach (var cover in cellOvergrounds.Values) cover.isActive = false;
    }

    /// <summary>
    /// A cell without a cover, such as one with no background or off the board, is passed over.
    /// </summary>
    public void UnGrayCell(int column, int row) => cellOvergrounds.GetValueOrDefault(new Cell(column, row))?.isActive = false;

    public void UnGray(Match hint)
    {
        foreach (var jewel in hint.jewels) UnGrayCell(jewel.column, jewel.row);
    }

    public void Highlight(SceneObject? target)
    {
        // A missing or destroyed target is ignored, so callers need not check.
        if (!target.IsAlive()) return;
        var scale = target.localScale;
        highlights.Add((StartTask(Pulse(target, scale)), target, scale));
    }

    public void StopHighlights()
    {
        foreach (var (task, target, scale) in highlights)
        {
            task.Stop();
            // A task stopped mid-pulse leaves its target enlarged, so the recorded size is put
            // back.
            target.localScale = scale;
        }

        highlights.Clear();
    }

    private static IEnumerable<Wait> Pulse(SceneObject target, Vector2 scale)
    {
        for (var pulse = 0; pulse < Pulses; pulse++)
        {
            for (var frame = 1; frame <= 2 * FramesPerSwell; frame++)
            {
                // Counts up and back down: frame 1 adds 0.01, frame 25 adds 0.25 and frame 50 adds
                // 0. Starting from the recorded scale each time keeps errors from building up.
                target.localScale = scale + new Vector2(SwellPerFrame * Math.Min(frame, 2 * FramesPerSwell - frame));
                yield return Wait.NextFrame;
            }

            // One frame of rest, which makes a pulse 51 frames and all ten 510.
            yield return Wait.NextFrame;
        }
    }

    private void InstantiateCells()
    {
        for (var column = 0; column < level.Columns; column++)
        {
            for (var row = 0; row < level.Rows; row++)
            {
                // Cells without a background get no cover and so no entry in the dictionary.
                if (!CellCode.HasBackground(level.Map[column, row])) continue;
                var cover = SceneObject.Picture("board/cover").At(column, row).InLayer(Layers.GameBoard, BoardLook.CoverOrder);
                cellOvergrounds[new Cell(column, row)] = owner.Add(cover.With(new SoftSwitch()));
            }
        }
    }
}
