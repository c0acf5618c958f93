namespace Brazzle.Game;

/// <summary>The place behind a board: a still picture, what floats in its air, and a few props that move as they do on the maps.</summary>
/// <param name="Movers">Each stands at a point of the picture, in its own units from the top left.</param>
public sealed record Backdrop(string Name, string Picture, Emitter Air, params (string Prop, float X, float Y, float Scale)[] Movers)
{
    public const string Folder = "Background/";

    public SceneObject Build()
    {
        Sprite picture = "backgrounds/" + Picture;
        var place = SceneObject.Picture(picture).Named(Name).InLayer(Layers.Background, Props.GroundOrder);
        foreach (var (prop, x, y, scale) in Movers)
        {
            var offset = (new Vector2(x, y) - picture.Size / 2) / IPicture.UnitsPerCell;
            place.Add(Props.Place("map/" + prop, new MapSpot(offset with { Y = -offset.Y }, scale)));
        }

        return place.With(new SceneObject("Air").InOrder(-Props.GroundOrder).With(new ParticleEffect(Air)));
    }
}
