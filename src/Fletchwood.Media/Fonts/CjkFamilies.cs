using Fletchwood.Engine.Drawing;

namespace Fletchwood.Media.Fonts;

/// <summary>
/// The system families asked for by name per CJK face: matching by character would give Chinese
/// text the Japanese shapes. Linux first, then Windows, then macOS.
/// </summary>
public static class CjkFamilies
{
    public static IReadOnlyList<string> For(FontFace face) => face switch
    {
        FontFace.CjkSimplified => ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        FontFace.CjkTraditional => ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        FontFace.CjkKorean => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        FontFace.CjkJapanese => ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        _ => [],
    };
}
