namespace Korvel.Framework.Tests;

/// <summary>Looking modules up, and the registry of their classes.</summary>
public sealed class ModuleTests
{
    /// <summary>A base class of modules.</summary>
    private abstract class Reward : AbstractModule;

    /// <summary>A module of the base class.</summary>
    private sealed class Coins : Reward;

    /// <summary>A module outside the base class.</summary>
    private sealed class Offer : AbstractModule;

    /// <summary>A config whose modules are rewards.</summary>
    private sealed class Product : AbstractModuleConfigT<Reward>;

    [Fact]
    public void A_lookup_finds_the_first_module_of_exactly_that_class()
    {
        var first = new Coins();
        var product = new Product { m_Modules = [new Offer(), first, new Coins()] };
        Assert.Same(first, product.GetModule<Coins>());
        Assert.Null(product.GetModule<Reward>());
        Assert.Equal([null, first], [product[0], product[1]]);
    }

    [Fact]
    public void The_registry_lists_a_class_once()
    {
        new Product().GetRegisteredTypes().Add(typeof(Offer));
        ModuleUtility.RegisterModule<Product, Coins>();
        ModuleUtility.RegisterModule<Product, Coins>();
        Assert.Equal([typeof(Coins)], new Product().GetRegisteredTypes());
    }
}
