using System.Numerics;

namespace Fletchwood.Engine.Widgets;

public enum BarFill : byte
{
    /// <summary>The fill picture is cut at the value (a filled sprite).</summary>
    Cut,

    /// <summary>The fill picture is made narrower, keeping its rounded ends (a nine-slice capsule).</summary>
    Stretch,
}

/// <summary>A track with a fill from the left showing <see cref="Value"/> from 0 to 1.</summary>
public class ProgressBar : Widget
{
    private float value;

    /// <summary>The picture that shows the value; its own width is the full length when stretching.</summary>
    public Sprite? Fill { get; set; }

    public BarFill Mode { get; set; } = BarFill.Stretch;

    /// <summary>The fill's width at a value of 1 when stretching; taken from the fill when 0.</summary>
    public float FillLength { get; set; }

    /// <summary>Moved along the track to the value (a slider's knob).</summary>
    public Widget? Thumb { get; set; }

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            Apply();
        }
    }

    protected internal override void Awake() => Apply();

    /// <summary>Moves the fill and the thumb to the value.</summary>
    protected void Apply()
    {
        if (Fill is { } fill)
        {
            if (Mode == BarFill.Cut)
            {
                fill.Style = SpriteStyle.Filled;
                fill.FillMode = Drawing.FillMode.Horizontal;
                fill.FillAmount = value;
            }
            else
            {
                if (FillLength <= 0f)
                {
                    FillLength = fill.Width;
                }

                // Narrower than its height a capsule would lose its ends, so it fades out instead.
                var length = FillLength * value;
                var least = MathF.Min(fill.Height, FillLength);
                fill.Pivot = fill.Pivot with { X = 0f };
                fill.Width = MathF.Max(length, least);
                fill.Alpha = value <= 0f || least <= 0f ? 0f : MathF.Min(1f, length / least);
            }
        }

        if (Thumb is { } thumb)
        {
            var p = thumb.Transform.LocalPosition;
            thumb.Transform.LocalPosition = p with { X = Min.X + (value * Size.X) };
        }
    }
}

/// <summary>
/// A bar the player drags. It reports changes the player makes, and changes made in code after it
/// has started; a value given while it is being built is silent.
/// </summary>
public sealed class Slider : ProgressBar
{
    private bool started;

    public Action<float>? OnValueChange { get; set; }

    public new float Value
    {
        get => base.Value;
        set => Set(value, started);
    }

    /// <summary>Changes the value without telling anyone (loading a setting).</summary>
    public void SetValueSilently(float v) => Set(v, notify: false);

    protected internal override bool TakesPointer => true;

    protected internal override DragStyle Drag => DragStyle.AtOnce;

    protected internal override void Start() => started = true;

    protected internal override void OnDragBegin(Vector2 canvasPoint) => FromPoint(canvasPoint);

    protected internal override void OnDrag(Vector2 canvasPoint, Vector2 delta) => FromPoint(canvasPoint);

    private void FromPoint(Vector2 canvasPoint)
    {
        var local = Transform.InverseTransformPoint(canvasPoint);
        Set(Size.X <= 0 ? 0 : (local.X - Min.X) / Size.X, notify: true);
    }

    private void Set(float v, bool notify)
    {
        var before = base.Value;
        base.Value = v;
        if (notify && base.Value != before)
        {
            OnValueChange?.Invoke(base.Value);
        }
    }
}
