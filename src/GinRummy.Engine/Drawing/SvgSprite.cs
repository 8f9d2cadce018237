using Svg.Skia;

namespace GinRummy.Engine;

/// <summary>An SVG picture, centred in its box at its own proportions. It is read when first needed.</summary>
public sealed record SvgSprite : Sprite
{
    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture> _picture;

    public SvgSprite(Func<Stream> open) => _picture = new Lazy<SKPicture>(() => Read(open));

    public override Vector2 NaturalSize => new(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    /// <summary>Reads the picture now, on any thread, so that no frame has to.</summary>
    public void Preload() => _ = _picture.Value;

    public override SKRect Ink(SKSize box) => SKRect.Create(box).AspectFit(_picture.Value.CullRect.Size);

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        var area = Ink(box);
        var scale = area.Width / NaturalSize.X;
        canvas.DrawPicture(_picture.Value, SKMatrix.CreateScaleTranslation(scale, scale, area.Left, area.Top));
    }

    private static SKPicture Read(Func<Stream> open)
    {
        lock (Parser)
        {
            using var stream = open();
            using var svg = new SKSvg();
            var picture = svg.Load(stream) ?? throw new InvalidDataException("The picture is not an SVG.");

            // Recorded anew, the picture outlives the parsed document, which is many times its size.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
    }
}
