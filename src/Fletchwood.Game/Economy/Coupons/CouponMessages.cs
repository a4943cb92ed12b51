using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fletchwood.Game.Economy.Coupons;

/// <summary>What the coupon endpoint is sent: the player, the code as typed, the game and the signature, in this order.</summary>
public sealed class CouponRequest
{
    public string userId = "";
    public string coupon = "";
    public string appId = "";
    public string hash = "";
}

/// <summary>The endpoint's answer: a result code and, on success, the reward number as text.</summary>
public sealed class CouponResponse
{
    public string? result;
    public string? reward;
}

/// <summary>The two records as JSON, members by their field names.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CouponRequest))]
[JsonSerializable(typeof(CouponResponse))]
internal sealed partial class CouponJson : JsonSerializerContext
{
    public static string Write(CouponRequest request) => JsonSerializer.Serialize(request, Default.CouponRequest);

    /// <summary>The answer, or null when it is no JSON object of that shape.</summary>
    public static CouponResponse? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, Default.CouponResponse);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
