using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brazzle.Game;

/// <summary>Where everything stands on a chapter's map, in world units. The files beside this one are described in docs/maps.md.</summary>
/// <param name="Ground">The picture of the terrain, which also sets the size of the map.</param>
/// <param name="Trail">The place of each level.</param>
/// <param name="Landmarks">What the story changes or visits, by name.</param>
/// <param name="Scenery">The places of each prop, by its picture.</param>
public sealed record MapLayout(
    string Ground,
    MapSpot Centre,
    IReadOnlyDictionary<int, MapSpot> Trail,
    IReadOnlyDictionary<string, MapLayout.Piece[]> Landmarks,
    IReadOnlyDictionary<string, MapSpot[]> Scenery)
{
    private static readonly ConcurrentDictionary<int, MapLayout> Chapters = new();

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Every prop and landmark, once.</summary>
    public IEnumerable<Sprite> Pictures =>
        Scenery.Keys.Union(Landmarks.Values.SelectMany(pieces => pieces).Select(piece => piece.Picture).OfType<string>())
            .Select(Sprite.Named);

    public static MapLayout Of(int chapter) => Chapters.GetOrAdd(chapter, Read);

    private static MapLayout Read(int chapter)
    {
        using var file = typeof(MapLayout).Assembly.GetManifestResourceStream($"maps/chapter-{chapter}.json")
            ?? throw new ArgumentOutOfRangeException(nameof(chapter), chapter, "There is no such map.");
        return JsonSerializer.Deserialize<MapLayout>(file, Format)!;
    }

    /// <summary>
    /// One object of a landmark, as it is before the story touches it. With no picture or character it only marks a place.
    /// </summary>
    /// <param name="Character">The template of someone from the story.</param>
    public sealed record Piece(MapSpot At, string? Picture = null, string? Character = null, bool Hidden = false);
}
