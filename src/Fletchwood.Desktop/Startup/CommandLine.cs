/*
 * Turns the argument array into launch options, or into an exit code without options when the run
 * must not go on. Parse declares the options, lets System.CommandLine match them, then checks in
 * turn for errors, for a built-in action and for values. Language converts the text of its own
 * option and reports a bad one as a parse error, so it ends in the same error branch as the rest.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Fletchwood.Engine.Platform;

namespace Fletchwood.Desktop.Startup;

/// <summary>The game's launch options.</summary>
internal static class CommandLine
{
    /// <summary>Language indices run from 0 to this minus one (English, Korean, ... Russian).</summary>
    public const int LanguageCount = 10;

    /// <summary>The options, or the exit code when the command line was only a question (help) or wrong.</summary>
    public readonly record struct Parsed(LaunchOptions? Options, bool ListSettings, int ExitCode);

    public static Parsed Parse(string[] args, TextWriter output, TextWriter error)
    {
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep preferences, settings and the log in DIR instead of the platform's per-user folder." };
        var language = new Option<int?>("--language") { HelpName = "N", Description = $"Show the game in language N (0 to {LanguageCount - 1}) for this run only.", CustomParser = Language };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Seed the random source, so that a run can be repeated." };
        var listSettings = new Option<bool>("--list-settings") { Description = "Print the keys that settings.json may hold, and exit." };
        dataDir.Validators.Add(r =>
        {
            // A blank folder has to be refused here: DataFolder.Resolve treats blank as not given
            // and would quietly use the per-user folder instead.
            if (string.IsNullOrWhiteSpace(r.GetValueOrDefault<string>()))
            {
                r.AddError("--data-dir needs a folder.");
            }
        });

        var root = new RootCommand("Fletchwood, an idle archer RPG.") { dataDir, language, seed, listSettings };
        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            // Just the first error is printed, which keeps the refusal to one line.
            error.WriteLine($"fletchwood: {result.Errors[0].Message} (--help lists the options)");
            return new Parsed(null, false, ExitCodes.BadCommandLine);
        }

        // The root has no action of its own: an action here is --help or --version.
        if (result.Action is not null)
        {
            result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return new Parsed(null, false, ExitCodes.Ok);
        }

        // Language and Seed stay null when not given, which keeps "no choice" apart from a chosen
        // 0.
        var options = new LaunchOptions
        {
            DataDirectory = result.GetValue(dataDir),
            Language = result.GetValue(language),
            Seed = result.GetValue(seed),
        };
        return new Parsed(options, result.GetValue(listSettings), ExitCodes.Ok);
    }

    private static int? Language(ArgumentResult r)
    {
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        // NumberStyles.None accepts digits alone, so a sign or a space fails to parse and no lower
        // bound is needed: "9" gives 9, while "10" and "-1" reach the error below.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n < LanguageCount)
        {
            return n;
        }

        r.AddError($"--language must be a number from 0 to {LanguageCount - 1}, not '{text}'.");
        return null;
    }
}
