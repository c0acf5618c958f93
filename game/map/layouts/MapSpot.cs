using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brazzle.Game;

/// <summary>A place on a map, written [x, y], [x, y, scale] or [x, y, scale, lift].</summary>
/// <param name="Scale">Negative mirrors the picture.</param>
/// <param name="Lift">How far above its footing the thing is held, as a flame is by its torch.</param>
[JsonConverter(typeof(Converter))]
public readonly record struct MapSpot(Vector2 Point, float Scale = 1, float Lift = 0)
{
    private sealed class Converter : JsonConverter<MapSpot>
    {
        public override MapSpot Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) switch
            {
                [var x, var y] => new MapSpot(new Vector2(x, y)),
                [var x, var y, var scale] => new MapSpot(new Vector2(x, y), scale),
                [var x, var y, var scale, var lift] => new MapSpot(new Vector2(x, y), scale, lift),
                _ => throw new JsonException("A spot is two to four numbers."),
            };

        public override void Write(Utf8JsonWriter writer, MapSpot value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.Point.X, value.Point.Y, value.Scale, value.Lift }, options);
    }
}
