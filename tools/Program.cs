using Lumbrook.Tools;

return args switch
{
    ["bench"] => Bench.Run(),
    ["bench", var part] => Bench.Run(part),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: ./dev bench [start | frames | growth]");
    return 1;
}
