namespace Fletchwood.Game.Economy.Coupons;

/// <summary>The endpoint's result codes, and the two failures of this side (no answer, an answer that cannot be read).</summary>
internal static class CouponResults
{
    public const string Success = "success";
    public const string Server = "server";
    public const string Fail = "fail";
    public const string Unknown = "unknown";

    private static readonly Dictionary<string, string> Notes = new(StringComparer.Ordinal)
    {
        ["already_used"] = "이미 사용한 쿠폰",
        ["sold_out"] = "쿠폰 수량 소진",
        ["not_found"] = "쿠폰 없음",
        ["invalid_hash"] = "보안 오류 (해시 불일치)",
        ["expired"] = "쿠폰 만료됨",
    };

    public static bool IsKnown(string result) => Notes.ContainsKey(result);

    /// <summary>The log line of a refusal.</summary>
    public static string Note(string result) => Notes.GetValueOrDefault(result, "알 수 없는 응답");
}
