/*
 * Holds six mumble clips for each of seven characters, which CharacterTemplates hands to their
 * heads as Mumbles. The position in an array is the index a script passes, so Mumble(0) plays the
 * clip numbered 1, and reordering an array changes what is heard in the scenes. The heads have
 * five mouth durations, so index 5 plays its clip without moving the mouth, and index 6 would be
 * out of range.
 */
namespace Brazzle.Game;

/// <summary>What the characters mumble, in the order in which the scripts count. The sixth is a grunt through closed lips.</summary>
internal static class Voices
{
    /// <summary>
    /// Also used for his angry mumbles, which differ in the faces and not in the sound.
    /// </summary>
    public static readonly AudioClip[] Crusty =
    [
        new AudioClip("crusty-mumble-1"), new AudioClip("crusty-mumble-2"), new AudioClip("crusty-mumble-3"),
        new AudioClip("crusty-mumble-4"), new AudioClip("crusty-mumble-5"), new AudioClip("crusty-mumble-6"),
    ];

    public static readonly AudioClip[] Roger =
    [
        new AudioClip("roger-mumble-1"), new AudioClip("roger-mumble-2"), new AudioClip("roger-mumble-3"),
        new AudioClip("roger-mumble-4"), new AudioClip("roger-mumble-5"), new AudioClip("roger-mumble-6"),
    ];

    public static readonly AudioClip[] Pete =
    [
        new AudioClip("pete-mumble-1"), new AudioClip("pete-mumble-2"), new AudioClip("pete-mumble-3"),
        new AudioClip("pete-mumble-4"), new AudioClip("pete-mumble-5"), new AudioClip("pete-mumble-6"),
    ];

    public static readonly AudioClip[] Web =
    [
        new AudioClip("web-mumble-1"), new AudioClip("web-mumble-2"), new AudioClip("web-mumble-3"),
        new AudioClip("web-mumble-4"), new AudioClip("web-mumble-5"), new AudioClip("web-mumble-6"),
    ];

    /// <summary>
    /// This array and the next two are timed by ExplorerHead, so clips at one index share a mouth
    /// time: 2.5 seconds at index 2.
    /// </summary>
    public static readonly AudioClip[] Explorer =
    [
        new AudioClip("explorer-mumble-1"), new AudioClip("explorer-mumble-2"), new AudioClip("explorer-mumble-3"),
        new AudioClip("explorer-mumble-4"), new AudioClip("explorer-mumble-5"), new AudioClip("explorer-mumble-6"),
    ];

    public static readonly AudioClip[] Simon =
    [
        new AudioClip("simon-mumble-1"), new AudioClip("simon-mumble-2"), new AudioClip("simon-mumble-3"),
        new AudioClip("simon-mumble-4"), new AudioClip("simon-mumble-5"), new AudioClip("simon-mumble-6"),
    ];

    public static readonly AudioClip[] Wizard =
    [
        new AudioClip("wizard-mumble-1"), new AudioClip("wizard-mumble-2"), new AudioClip("wizard-mumble-3"),
        new AudioClip("wizard-mumble-4"), new AudioClip("wizard-mumble-5"), new AudioClip("wizard-mumble-6"),
    ];
}
