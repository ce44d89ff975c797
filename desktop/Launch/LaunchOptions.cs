/*
 * Reads the command line into an immutable record, which Launcher then acts on. Parse takes the
 * arguments from a queue one by one, and an option that needs a value takes the next one as well.
 * Whatever can't be read ends the parsing with a LaunchException.
 */
using System.Globalization;

namespace Lumbrook.Desktop;

/// <summary>What the command line asks of the host.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// The smallest size is spelled out here, while ParseSize takes it from Window, so a change to
    /// one needs the other.
    /// </summary>
    public const string Help = """
        Usage: Lumbrook [options]

          --data-dir DIR   keep saved games, settings and the log in DIR
          --size WxH       open a window of this size, from 800x450 up
          --fullscreen     fill the screen (F11 switches while playing)
          --seed N         make the game's chance repeatable
          --bake           make the models, pictures and sounds now, so that starts are quick
          --version        print the version
          --help           print this text
        """;

    private const int k_LargestSide = 16384;

    /// <summary>Null for the system's per-user folder.</summary>
    public string? DataFolder { get; init; }
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public bool IsFullScreen { get; init; }
    public int? Seed { get; init; }
    public bool Bakes { get; init; }
    public bool ShowsHelp { get; init; }
    public bool ShowsVersion { get; init; }

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var (options, rest) = (new LaunchOptions(), new Queue<string>(arguments));
        while (rest.TryDequeue(out var option))
        {
            // Each call uses up an argument, so an arm may call it just once.
            string Value() =>
                rest.TryDequeue(out var value) && value != "" ? value : throw Refusal($"The option {option} needs a value");
            // Each arm copies the record with one change, so a repeated option's last value wins.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--size" => options with { Size = ParseSize(Value()) },
                "--fullscreen" => options with { IsFullScreen = true },
                "--seed" => options with { Seed = ParseNumber(Value()) ?? throw Refusal("The seed must be a whole number") },
                "--bake" => options with { Bakes = true },
                "--help" => options with { ShowsHelp = true },
                "--version" => options with { ShowsVersion = true },
                _ => throw Refusal($"There is no option {option}"),
            };
        }
        return options;
    }

    /// <summary>
    /// "1280x720" splits into 1280 and 720. The pattern wants exactly two numbers, and a null from
    /// ParseNumber fails the comparisons, so "1280", "1x2x3" and "ax720" are all refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        Array.ConvertAll(text.Split('x'), ParseNumber) is
            [>= Window.LeastWidth and <= k_LargestSide and var width, >= Window.LeastHeight and <= k_LargestSide and var height]
            ? (width, height)
            : throw Refusal($"The size must look like 1280x720 and be at least {Window.LeastWidth}x{Window.LeastHeight}");

    /// <summary>
    /// Null for text that isn't a number or overflows an int; a leading minus is accepted, so a
    /// seed may be negative.
    /// </summary>
    private static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Without a box title, Launcher prints this on the terminal alone.
    /// </summary>
    private static LaunchException Refusal(string reason) => new($"{reason}; --help lists the options.");
}
