using System.Globalization;

namespace GinRummy.Table;

/// <summary>A bubble with a number of points in it.</summary>
public sealed class PointCircle : Image
{
    private const float Swollen = 1.1f;

    private readonly Text _pointText;

    public PointCircle(Sprite sprite, Text pointText)
        : base(sprite)
    {
        _pointText = Add(pointText);
        Disable();
    }

    public float LocalScale => Scale.X;

    public PointCircle Enable()
    {
        Show();
        return this;
    }

    public void Disable() => Hide();

    public void SetSprite(Sprite sprite) => Sprite = sprite;

    public void SetPointText(int point) => _pointText.Value = point.ToString(CultureInfo.InvariantCulture);

    /// <summary>Swells in the given time, and takes as long again to shrink back.</summary>
    public Tween Pulse(float seconds) => this.ScaleTo(Swollen, seconds).Then(this.ScaleTo(1, seconds));
}
