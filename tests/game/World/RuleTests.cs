/*
 * Checks calculations that take plain values and give plain results, so these tests need neither
 * an engine nor a game. The rows sit close to the limits of the rules, and a changed limit fails
 * at a row that names it.
 */
namespace Lumbrook.Tests;

/// <summary>The rules that need no scene.</summary>
public sealed class RuleTests
{
    /// <summary>
    /// Weight 9 + 3 is cut to 10 and furcare 2 - 4 to 0. Attitude begins outside the range and is
    /// brought to 10 although its change is 0.
    /// </summary>
    [Fact]
    public void ChangesStayWithinTheRange()
    {
        var values = new Properties { weight = 9, furcare = 2, activity = 4, attitude = 15 };
        values.Apply(new Properties { weight = 3, furcare = -4, activity = 1, health = 5 });
        Assert.Equal("[weight=10 furcare=0 activity=5 attitude=10 health=5]", values.ToString());
    }

    /// <summary>
    /// The condition is the mean of the values as shares of 10, except that weight is best at 5 and
    /// worth nothing at 0 or 10. Row four: (0.6 + 0.3 + 0.3 + 0.3 + 0) / 5 = 0.3. Small animals
    /// leave out fur: (0.8 + 0.5 + 0.5 + 1) / 4 = 0.7.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 10, 10, 10, 1)]
    [InlineData(false, 0, 10, 10, 10, 0.8f)]
    [InlineData(false, 10, 10, 10, 10, 0.8f)]
    [InlineData(false, 3, 3, 3, 0, 0.3f)]
    [InlineData(true, 5, 0, 10, 10, 1)]
    [InlineData(true, 4, 10, 5, 10, 0.7f)]
    public void ConditionWeighsAllValuesAlike(bool small, int weight, int fur, int spirits, int health, float condition)
    {
        var values = new Properties { weight = weight, furcare = fur, activity = spirits, attitude = spirits, health = health };
        Assert.Equal(condition, new AnimalProperties { isSmallAnimal = small, properties = values }.overallAnimalCondition);
    }

    /// <summary>
    /// A band holds up to and including its percentage: 0.5 still gives 4, 0.51 falls into the next
    /// band, and 0.9 lies beyond both and gives 0. Free space caps the amount, so 4 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 4)]
    [InlineData(0.5f, 9, 4)]
    [InlineData(0.51f, 9, 1)]
    [InlineData(0.2f, 2, 2)]
    [InlineData(0.9f, 9, 0)]
    public void ArrivalsFollowTheBandAndTheFreeSpace(float filled, int free, int arrivals)
    {
        var table = new AnimalCreationProperties();
        table.AddItem(new() { m_Percent = 50, m_MinAmount = 4, m_MaxAmount = 4 });
        table.AddItem(new() { m_Percent = 80, m_MinAmount = 1, m_MaxAmount = 1 });
        Assert.Equal(arrivals, table.GetNewAnimalAmount(filled, free));
    }

    /// <summary>
    /// On a screen 900 high, 225 up is enough and 224 is not. A sideways part of 52 in 300 passes,
    /// while 56 in 300 is too slanted.
    /// </summary>
    [Theory]
    [InlineData(0, 225, Direction.up)]
    [InlineData(0, 224, Direction.undef)]
    [InlineData(52, 300, Direction.up)]
    [InlineData(56, 300, Direction.undef)]
    [InlineData(400, -70, Direction.right)]
    [InlineData(-400, 0, Direction.left)]
    [InlineData(-30, -300, Direction.down)]
    [InlineData(300, 300, Direction.undef)]
    public void ASwipeIsLongAndNearlyStraight(float x, float y, Direction swipe) =>
        Assert.Equal(swipe, SceneInput.SwipeDirection(new Vector2(x, y), new Vector2(1200, 900)));

    /// <summary>
    /// The weaker of the two decides: ample memory with a side of 640 is still low, and a large
    /// screen with 600 megabytes is medium.
    /// </summary>
    [Theory]
    [InlineData(399, 1920, "low")]
    [InlineData(2048, 640, "low")]
    [InlineData(600, 1920, "medium")]
    [InlineData(2048, 800, "medium")]
    [InlineData(800, 1200, "high")]
    public void QualitySuitsMemoryAndScreen(int megabytes, int longerSide, string level) =>
        Assert.Equal(level, QualitySetter.LevelFor(megabytes, longerSide));

    [Fact]
    public void ATypedNameKeepsWhatASaveAndATagCanHold()
    {
        // Spaces at the ends, the null character, the lone surrogate and the noncharacter are
        // dropped; tags and the inner spaces stay.
        Assert.Equal("<b>Zoë & Bo", AnimalName.Tidy("  <b>Zoë\0 &\ud800 \uffffBo\n"));
        Assert.Equal("Maximilianette", AnimalName.Tidy("Maximilianette the Third"));
        // The emoji takes two UTF-16 units after 13 letters, which would pass the limit of 14, so
        // it goes as a whole and is not split.
        Assert.Equal("Maximilianett", AnimalName.Tidy("Maximilianett🐶"));
    }

    [Fact]
    public void CombinationsIgnoreOrderAndRepetition()
    {
        AnimalType[] kinds = [AnimalType.Cat, AnimalType.Dog], shuffled = [AnimalType.Dog, AnimalType.Cat, AnimalType.Dog];
        // The shuffled list with its repeated Dog equals the first pair, so the set keeps two
        // entries; this needs equal hash codes as well as equality.
        Assert.Equal(2, new HashSet<AnimalCombination> { new(kinds), new(shuffled), new(kinds[..1]) }.Count);

        var pairs = CombinationHelper.CalculateUniqueCombinationsOfLength(2, ['a', 'b', 'c'])!;
        Assert.Equal(["aa", "ab", "ac", "bb", "bc", "cc"], pairs.Select(pair => string.Concat(pair)));
        // Fewer elements than the length give null, not an empty list, although pairs such as aa
        // may repeat an element.
        Assert.Null(CombinationHelper.CalculateUniqueCombinationsOfLength(2, ['a']));
    }
}
