/*
 * Covers ground by lot with mottled patches, small figures, slabs and inlays. Meadow and Stony lay
 * several coats, broad patches first and small figures over them; Mottle and Specks walk the
 * places that Scatter yields and paint at each one. Scatter is lazy and draws from the same random
 * as its callers, so the lots for a place and for what is painted there alternate, and collecting
 * the places first would change the picture.
 */
using SkiaSharp;

namespace Brazzle.Desktop;

// The small things strewn over the ground. A density is so many to a cell.
internal sealed partial class TerrainPainter
{
    private const int OvalCorners = 16;
    private const float Joint = 7;

    /// <summary>Each kind of speck, with the width of its stroke; one of no width is filled.</summary>
    private readonly Dictionary<string, (SKPath Figure, float Width)> figures = new()
    {
        ["grass"] = (SKPath.ParseSvgPathData("M-8 0l-5-12M0 0v-17M8 0l5-12"), 3.5f),
        ["dash"] = (SKPath.ParseSvgPathData("M-24 0q22 9 48 0"), 4),
        ["wave"] = (SKPath.ParseSvgPathData("M-24 0q12 10 24 0q12 10 24 0"), 4),
        ["crack"] = (SKPath.ParseSvgPathData("M-26 0l18-5 10 12 24-4M2 7l-6 14"), 3),
        ["dot"] = (SKPath.ParseSvgPathData("M0 0a7 5 0 1 0 1 0z"), 0),
        ["stone"] = (SKPath.ParseSvgPathData("M-11 0l5-9h12l6 9-10 4z"), 0),
        ["petal"] = (SKPath.ParseSvgPathData("M0 0a4 4 0 1 0 1 0zm16 7a4 4 0 1 0 1 0zm-6-19a3 3 0 1 0 1 0z"), 0),
        ["post"] = (SKPath.ParseSvgPathData("M-10 6v-26h20v26q-10 8-20 0z"), 0),
        ["post-top"] = (SKPath.ParseSvgPathData("M0-26a10 6 0 1 0 1 0z"), 0),
        ["diamond"] = (SKPath.ParseSvgPathData("M-30 0 0-22 30 0 0 22z"), 0),
    };

    /// <summary>
    /// The corners are control points of a smooth outline, whose curve passes through the middles
    /// between them, so the oval comes out slightly smaller than its radii.
    /// </summary>
    private static Outline Oval(Vector2 middle, Vector2 radii) =>
        new([[.. Enumerable.Range(0, OvalCorners).Select(i => middle + Vector2.UnitX.Rotated(360f * i / OvalCorners) * radii)]], true);

    private void Meadow(TerrainLayer layer)
    {
        var green = layer.Color;
        Mottle(layer, 0.08f, 130, green.Darker(0.14f).Faded(0.55f));
        Mottle(layer, 0.07f, 100, green.Lighter(0.25f).Faded(0.5f));
        Specks(layer, "grass", 0.6f, green.Darker(0.3f).Faded(0.8f));
        Specks(layer, "grass", 0.25f, green.Lighter(0.5f).Faded(0.8f));
        if (layer.OptionalColor("flowers") is { } flowers) Specks(layer, "petal", 0.09f, flowers);
    }

    private void Stony(TerrainLayer layer)
    {
        var rock = layer.Color;
        Mottle(layer, 0.09f, 130, rock.Darker(0.16f).Faded(0.5f));
        Mottle(layer, 0.08f, 90, rock.Lighter(0.16f).Faded(0.5f));
        Specks(layer, "crack", 0.22f, rock.Darker(0.35f).Faded(0.7f));
        Specks(layer, "stone", 0.25f, rock.Lighter(0.15f), line: rock.Darker(0.4f));
        Specks(layer, "dot", 0.4f, rock.Darker(0.25f).Faded(0.6f));
    }

    private void Mottle(TerrainLayer layer) => Mottle(layer, layer.Number("density"), layer.Number("radius"), layer.Color);

    private void Mottle(TerrainLayer layer, float density, float radius, SKColor color)
    {
        // The room asked for is less than the largest patch: a radius of 100 needs 100 by 60
        // clear, while a patch may reach 130 by 70 and so cross the border a little.
        foreach (var place in Scatter(layer, density, new Vector2(1, 0.6f) * radius))
        {
            var patch = Oval(place, radius * new Vector2(Between(0.5f, 1.3f), Between(0.35f, 0.7f)));
            brush.Fill(patch.Roughened(0.16f * radius, 1.3f).Path, color);
        }
    }

    /// <summary>
    /// The element must name exactly one kind, or Single throws; a kind missing from the figures
    /// throws at the first place painted.
    /// </summary>
    private void Specks(TerrainLayer layer) => Specks(layer, layer.Words("kind").Single(), layer.Number("density"), layer.Color);

    private void Specks(TerrainLayer layer, string kind, float density, SKColor color, SKColor? line = null, float margin = 35)
    {
        foreach (var place in Scatter(layer, density, new Vector2(margin))) Speck(kind, place, Between(0.7f, 1.3f), color, line);
    }

    private void Speck(string kind, Vector2 place, float scale, SKColor color, SKColor? line = null) =>
        brush.Stamp(figures[kind].Figure, place, scale, color, figures[kind].Width, line);

    /// <summary>One place by lot in each square of a grid, wherever the layer has room.</summary>
    private IEnumerable<Vector2> Scatter(TerrainLayer layer, float density, Vector2 room)
    {
        // Each square holds one place and covers 1 / density cells, so a density of 0.25 gives a
        // step of two cells.
        var (step, bounds) = (IPicture.UnitsPerCell / MathF.Sqrt(density), layer.Shape.Path.Bounds);
        for (var y = bounds.Top; y < bounds.Bottom; y += step)
        {
            for (var x = bounds.Left; x < bounds.Right; x += step)
            {
                // A place moves at most 0.45 of a step from the middle of its square, which keeps
                // neighbours at least a tenth of a step apart. The lots are drawn before the room
                // is checked, so refused squares use them up too.
                var place = new Vector2(x, y) + new Vector2(step / 2) + Jitter(0.45f * step);
                if (layer.HasRoom(place, room)) yield return place;
            }
        }
    }

    /// <summary>Rows of slabs. With "kept" it is a ruin, and only about that share of them is left.</summary>
    private void Paving(TerrainLayer layer)
    {
        var (stone, bounds, isRuin) = (layer.Color, layer.Shape.Path.Bounds, layer.Has("kept"));
        var slab = new Vector2(1, 0.7f) * layer.Number("slab", 95);
        var (right, down) = ((slab.X - Joint) / 2, (slab.Y - Joint) / 2);
        // The figure lies around the origin, as Stamp moves it to each place. A slab of 95 by 66.5
        // becomes 88 by 59.5 with its corners cut by 6, which leaves the joint of 7 open.
        using var figure = Outline.Polygon(
            new(6 - right, -down), new(right - 6, -down), new(right, 6 - down), new(right, down - 6),
            new(right - 6, down), new(6 - right, down), new(-right, down - 6), new(-right, 6 - down));
        SKColor[] tones = [stone, stone.Lighter(0.16f), stone.Darker(0.06f)];
        // This darker floor shows in the joints; a ruin goes without, so the ground shows between
        // its slabs.
        if (!isRuin) brush.Fill(layer.Shape.Path, stone.Darker(0.26f));
        for (var row = 0; row * slab.Y < bounds.Height + slab.Y; row++)
        {
            // Odd rows start half a slab further left. Places are the middles of slabs, so rows
            // and columns run on past the bounds to cover the far edges.
            for (var x = bounds.Left - row % 2 * slab.X / 2; x < bounds.Right + slab.X; x += slab.X)
            {
                var place = new Vector2(x, bounds.Top + row * slab.Y);
                // Where the noise is 0, wear falls between 0.25 and 0.75, so a kept share of 0.5
                // leaves about half the slabs there.
                var wear = (Outline.Noise(place * 0.8f, 3) + Between(-0.5f, 0.5f)) / 2 + 0.5f;
                if (isRuin && (wear > layer.Number("kept") || !layer.HasRoom(place, slab / 2))) continue;
                brush.Stamp(figure, place, 1, random.Pick(tones), line: isRuin ? stone.Darker(0.28f) : null);
            }
        }
    }

    /// <summary>A round inlay, or with "rays" a star whose corners lie at the given radii in turn.</summary>
    private void Disc(TerrainLayer layer)
    {
        var (middle, radii, slant) = (new Vector2(layer.Numbers("at")), layer.Numbers("radius"), new Vector2(1, Slant));
        // A ray takes two corners, so 8 rays with radii 100 and 40 give 16 corners, 22.5 degrees
        // apart, at 100 and 40 in turn. Without rays only the first radius counts.
        var corners = 2 * (int)layer.Number("rays");
        var star = Enumerable.Range(0, corners).Select(i => Vector2.UnitY.Rotated(360f * i / corners) * radii[i % radii.Length]);
        var shape = corners > 0
            ? Outline.Polygon([.. star.Select(corner => middle + corner * slant)])
            : Oval(middle, radii[0] * slant).Path;
        brush.Fill(shape, layer.Color, layer.Color.Darker(0.3f));
    }
}
