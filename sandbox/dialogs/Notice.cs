namespace Brazzle.Sandbox;

/// <summary>The parchment of a sandbox dialog: a picture, a headline, and the words that say none of it is real.</summary>
internal sealed record Notice(SceneObject Picture, string Headline, string TextKey)
{
    private static readonly TextStyle Ink = TextStyle.Flat(Color.Hex(0x5a3210));
    private static readonly TextStyle Gold = TextStyle.Default with { FaceTop = Color.Hex(0xffe96a), FaceBottom = Color.Hex(0xffa01a) };

    public SceneObject Build() => new SceneObject("Notice").At(0, 0.5f).With(
        SceneObject.Picture("ui/parchment", 610, 480),
        Picture.At(0, 1.05f),
        new SceneObject("Headline").At(0, -0.45f).With(new Label(Headline, 54, Gold) { box = new(520, 70) }),
        new SceneObject("Text").At(0, -1.4f).With(new Label(size: 33, style: Ink) { key = TextKey, box = new(520, 110) }));
}
