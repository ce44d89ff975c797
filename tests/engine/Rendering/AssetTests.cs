namespace Korvel.Engine.Tests;

/// <summary>Computed assets are made once whichever threads ask for them, and what they are made of is checked first.</summary>
public sealed class AssetTests : EngineTest
{
    [EngineFact]
    public void ThreadsThatAskForAMeshAtOnceAllGetTheSameLevelsAndBounds()
    {
        var mesh = new Mesh("Slow", () =>
        {
            // Long enough for every thread to be waiting before the first has its answer.
            Thread.Sleep(100);
            return Mesh.Cube.Data;
        });
        var answers = AtOnce(8, () => (mesh.Levels, mesh.Bounds));
        Assert.Single(answers.Select(answer => answer.Levels).Distinct());
        Assert.All(answers, answer => Assert.Equal(Bounds.Around(Vector3.Zero, Vector3.One), answer.Bounds));
        Assert.Same(answers[0].Levels, mesh.Levels);
    }

    private static T[] AtOnce<T>(int threads, Func<T> ask)
    {
        var answers = new T[threads];
        using var start = new Barrier(threads);
        var running = Enumerable.Range(0, threads).Select(index => new Thread(() =>
        {
            start.SignalAndWait();
            answers[index] = ask();
        })).ToList();
        running.ForEach(thread => thread.Start());
        running.ForEach(thread => thread.Join());
        return answers;
    }
}
