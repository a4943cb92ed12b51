using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Core.Neighbours;

// The few widget properties the core's scene components touch, so that they run headless before
// the kit exists; a thin adapter over a kit widget implements each.

/// <summary>A sprite whose colour (and so alpha) a fade drives.</summary>
public interface ITintable
{
    Rgba Color { get; set; }
}

/// <summary>A progress bar, filled from 0 to 1.</summary>
public interface IProgressFill
{
    float Value { get; set; }
}

/// <summary>A label that shows a plain text.</summary>
public interface ITextSink
{
    string Text { get; set; }
}
