using System.Text.Json;

namespace Fletchwood.Playtest.Tests;

/// <summary>Runs a verb as the command line would and reads its last line, the JSON object.</summary>
internal static class VerbOutput
{
    public static (int Code, string Text, JsonElement Last) Run(params string[] args)
    {
        var before = Console.Out;
        var text = new StringWriter();
        Console.SetOut(text);
        int code;
        try
        {
            code = Verbs.RunAsync(args).GetAwaiter().GetResult();
        }
        finally
        {
            Console.SetOut(before);
        }

        var last = text.ToString().TrimEnd().Split('\n')[^1];
        return (code, text.ToString(), JsonDocument.Parse(last).RootElement.Clone());
    }
}
