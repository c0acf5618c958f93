/*
 * Fills the slope with its sections, near peaks and clouds when the map opens. One seeded Rng
 * serves them all in turn, so an added, removed or reordered draw changes everything drawn after
 * it.
 */
namespace Brazzle.Game;

public sealed partial class MountainManager
{
    /// <summary>The scenery is drawn by lot from a stream of its own, so that it is the same on every visit.</summary>
    private const int ScenerySeed = 7;

    private const int NearPeaks = 10, Clouds = 5, CloudOrder = 20;

    private static readonly string[] NearPeakPictures = ["map/mountain/near-peak-1", "map/mountain/near-peak-2"];
    private static readonly string[] CloudPictures = ["map/mountain/cloud-1", "map/mountain/cloud-2"];
    private static readonly Motion Drift = Motion.Loop(18).MoveX("", -0.35f, 0.35f, -0.35f);

    private void BuildScenery()
    {
        var chance = new Rng(ScenerySeed);
        // A section's index must equal its step number, since the other methods look steps up that
        // way. Step 3 stands at (-4, 4), one unit left and up from step 2.
        sections = [.. Enumerable.Range(0, TotalLevels + 1)
            .Select(step => MountainSection.Build(step, chance).At(-1 - step, step + 1).Spawn().Get<MountainSection>())];
        topSkull.At(4 - TotalLevels, TotalLevels + 3.5f);

        SceneObject InFront(string picture, int order) =>
            SceneObject.Picture(picture).Scaled(chance.Chance(0.5f) ? -1 : 1, 1).InLayer(Layers.Default, order);

        for (var i = 0; i < NearPeaks; i++) InFront(NearPeakPictures[i % 2], NearPeaks - i).At(-2 - 2 * i, 2 * i).Spawn();
        for (var i = 1; i <= Clouds; i++)
        {
            InFront(chance.Pick(CloudPictures), CloudOrder).At(-4 * i + chance.Range(0, 2.5f), 4 * i).Idling(Drift).Spawn();
        }
    }
}
