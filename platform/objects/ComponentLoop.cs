/*
 * Keeps components in an array in running order, each knowing its own slot, so that Remove needs
 * no search. Removal leaves a null, which RunFrame skips and CloseGaps squeezes out before the
 * next pass.
 */
namespace Brazzle.Platform;

/// <summary>The components that have a frame step, in the order they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> newcomers = [];
    private Component?[] running = new Component?[256];
    private int count;
    private bool hasGaps;

    public void AddNewcomer(Component component) => newcomers.Add(component);

    public void Add(Component component)
    {
        if (count == running.Length) Array.Resize(ref running, count * 2);
        component.loopSlot = count;
        running[count++] = component;
    }

    public void Remove(Component component)
    {
        if (component.loopSlot < 0) return;
        // Shifting the others here would make a RunFrame under way skip one of them.
        running[component.loopSlot] = null;
        component.loopSlot = -1;
        hasGaps = true;
    }

    public void StartNewcomers()
    {
        // The count is read anew each time, so newcomers added by a starting component start in
        // this pass too. StartIfDue ignores those listed twice or no longer running.
        for (var i = 0; i < newcomers.Count; i++) newcomers[i].StartIfDue();
        newcomers.Clear();
    }

    public void RunFrame()
    {
        if (hasGaps) CloseGaps();

        // Whatever is enabled during the frame has its first step in the next one.
        for (int i = 0, end = count; i < end; i++)
        {
            try
            {
                running[i]?.RunFrame();
            }
            catch (Exception exception)
            {
                World.Current.Report(exception);
            }
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (running[i] is not { } component) continue;
            // With A, null, C, the third slot's C moves to slot 1 and its loopSlot follows, or a
            // later Remove would clear the wrong entry.
            if (kept != i) (running[kept], running[i], component.loopSlot) = (component, null, kept);
            kept++;
        }

        (count, hasGaps) = (kept, false);
    }
}
