/*
 * Hands the command line to one tool by matching its words, and the number that the tool returns
 * becomes the exit code of the process.
 */
using Lumbrook.Tools;

// A seed that isn't a whole number, or a range such as 9 to 3 whose end comes before its start,
// matches no arm and gets the usage text with exit code 1.
return args switch
{
    ["shots", var folder, .. var arguments] => Shots.Run(folder, arguments),
    ["bench", .. var parts] => Bench.Run(parts),
    [Bench.PartCommand, var part] => Bench.RunHere(part),
    ["soak"] => Soak.Run(isShort: false),
    ["soak", "short"] => Soak.Run(isShort: true),
    ["soak", var name, var text] when Soak.Names.Contains(name) && int.TryParse(text, out var seed) => Soak.RunHere(name, seed),
    ["soak", var name, var from, var to] when Soak.Names.Contains(name) && int.TryParse(from, out var first)
        && int.TryParse(to, out var last) && first <= last => Soak.Run(name, first, last),
    ["package"] => Package.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine($"""
        Usage: ./dev shots DIR [--size WxH] [CHAPTER ...]    where CHAPTER is one of {string.Join(", ", Shots.Chapters)}
               ./dev bench [start | frames | growth]
               ./dev soak [short | TRIAL SEED [LAST_SEED]]    where TRIAL is one of {string.Join(", ", Soak.Names)}
               ./dev package
        """);
    return 1;
}
