using Lumbrook.Tools;

return args switch
{
    ["shots", var folder, .. var arguments] => Shots.Run(folder, arguments),
    ["bench"] => Bench.Run(),
    ["bench", var part] => Bench.Run(part),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine($"""
        Usage: ./dev shots DIR [--size WxH] [CHAPTER ...]    where CHAPTER is one of {string.Join(", ", Shots.Chapters)}
               ./dev bench [start | frames | growth]
        """);
    return 1;
}
