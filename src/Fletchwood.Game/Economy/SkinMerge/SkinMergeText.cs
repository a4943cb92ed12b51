/*
 * Text numbers that SkinMergePage binds to the merge panel's labels.
 */
namespace Fletchwood.Game.Economy.SkinMerge;

/// <summary>The merge panel's texts.</summary>
internal static class SkinMergeText
{
    public const int Result = 4290;
    public const int Fill = 4291;
    public const int Merge = 341;
}
