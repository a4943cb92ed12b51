using System.Text.Json;

namespace Fletchwood.Game.Services.Promotion;

/// <summary>The promotion list: six image ids and store links in the first element of "entities".</summary>
public sealed class PromotionList
{
    public const int Games = 6;

    private readonly JsonElement first;

    private PromotionList(JsonElement first) => this.first = first;

    /// <summary>The list in the text; null when it is no JSON object with a first entity object.</summary>
    public static PromotionList? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("entities", out var entities)
                && entities.ValueKind == JsonValueKind.Array
                && entities.GetArrayLength() > 0
                && entities[0].ValueKind == JsonValueKind.Object)
            {
                return new PromotionList(entities[0].Clone());
            }
        }
        catch (JsonException)
        {
        }

        return null;
    }

    /// <summary>Image id of promoted game n (1 to 6); empty when the list lacks it.</summary>
    public string ImageId(int n) => Member("UUID_IMG_" + n);

    /// <summary>Store link of promoted game n (1 to 6); empty when the list lacks it.</summary>
    public string Link(int n) => Member("URL_" + n);

    private string Member(string name) =>
        first.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";
}
