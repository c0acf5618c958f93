using System.Runtime.CompilerServices;

namespace Brazzle.Game;

/// <summary>The objects of a chapter map that the story changes, each under its name in the layout. A map has only its own.</summary>
public sealed partial class MapLandmarks(MapLayout layout)
{
    private readonly Dictionary<string, SceneObject[]> byName =
        layout.Landmarks.ToDictionary(entry => entry.Key, entry => entry.Value.Select(piece => Build(entry.Key, piece)).ToArray());

    public IEnumerable<SceneObject> All => byName.Values.SelectMany(pieces => pieces);

    /// <summary>The story's characters, in the order in which they are met.</summary>
    public SceneObject[] MapPirates => Several();

    public SceneObject[] Waterfalls => Several();
    public SceneObject? ExitGate => Several().FirstOrDefault();

    // The island.
    public SceneObject ChestClosed => One();
    public SceneObject ChestOpen => One();
    public SceneObject StatueGem => One();
    public SceneObject BridgeOpen => One();
    public SceneObject BridgeClosed => One();
    public SceneObject LevelKey => One();
    public SceneObject GateDoor => One();
    public SceneObject[] GateDustEffects => Several();

    // The cave. A chest is a closed picture and an open one; a lever is the frames of its pull.
    public SceneObject[] GhostChests => Several();
    public SceneObject[] SpiderChests => Several();
    public SceneObject[] BatChests => Several();
    public SceneObject[] GateGems => Several();
    public SceneObject[] Lever => Several();
    public SceneObject LavaGate => One();
    public SceneObject LavaWaterfall => One();
    public SceneObject LavaNoWater => One();

    // The swamp.
    public SceneObject CrabGate => One();
    public SceneObject CrabGem => One();
    public SceneObject LeftHandGem => One();
    public SceneObject[] LeverRight => Several();
    public SceneObject OctapusGate => One();
    public SceneObject OctopusGem => One();
    public SceneObject RightHandGem => One();

    /// <summary>Each element's orb at its shrine and then in the temple's court, and last the bridge that the four raise.</summary>
    public SceneObject[] Chapter4Elements => Several();

    private static SceneObject Build(string name, MapLayout.Piece piece)
    {
        var built = piece switch
        {
            _ when name == nameof(GateDustEffects) => MapEffects.GateDust().At(piece.At.Point).InLayer(Layers.Default),
            { Character: { } character } => Props.Stand(CharacterTemplates.OnMap(character), piece.At),
            { Picture: { } picture } => Props.Place(picture, piece.At),
            _ => new SceneObject().At(piece.At.Point),
        };
        return piece.Hidden ? built.Named(name).Inactive() : built.Named(name);
    }

    private SceneObject One([CallerMemberName] string name = "") => byName[name][0];

    private SceneObject[] Several([CallerMemberName] string name = "") => byName.GetValueOrDefault(name, []);
}
