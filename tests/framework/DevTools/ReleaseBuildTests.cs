/*
 * Undefines both switches, so the compiler drops calls to methods that are conditional on them,
 * along with their arguments. The first two tests check this from the caller's side and by
 * reflection on the facades; the others check that marked objects and overlays stay inactive. The
 * directives must stay above all other code, as the language demands.
 */
#undef KORVEL_DEBUG
#undef KORVEL_DBGDRAW

using System.Diagnostics;
using System.Reflection;
using Korvel.Game;

namespace Korvel.Framework.Tests;

/// <summary>The developer tools as the shipped game has them; this file is compiled without their switches.</summary>
public sealed class ReleaseBuildTests : EngineTest
{
    [EngineFact]
    public void Calls_are_left_out_with_their_arguments()
    {
        Start();
        DbgDraw.isEnabled = true;
        // Counts evaluated arguments: each call below would raise it if it were compiled in.
        var evaluated = 0;
        Dbg.Error(this, "{0}", evaluated++);
        Dbg.HudLog(this, "{0}", evaluated++);
        DbgDraw.Position(new Vector3(evaluated++), Color.Red);

        Assert.Equal(0, evaluated);
        Assert.Empty(Logged);
        Assert.Empty(Scenes.Active.Roots);
    }

    /// <summary>
    /// Lists public static methods that lack the symbol; a method with no attribute passes All and
    /// is listed too. IsSpecialName leaves out property accessors. Only Dbg.Exception may remain.
    /// </summary>
    [Theory]
    [InlineData(typeof(Dbg), "KORVEL_DEBUG", new[] { nameof(Dbg.Exception) })]
    [InlineData(typeof(DbgDraw), "KORVEL_DBGDRAW", new string[0])]
    public void No_operation_slips_into_a_release(Type facade, string symbol, string[] kept) => Assert.Equal(kept, facade
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => !method.IsSpecialName)
        .Where(method => method.GetCustomAttributes<ConditionalAttribute>().All(on => on.ConditionString != symbol))
        .Select(method => method.Name));

    [EngineTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Marked_objects_stay_only_in_their_kind_of_build(bool cheats, bool debug)
    {
        CheatUtility.isCheatBuild |= cheats;
        ApplicationUtility.isDebug |= debug;
        Assert.Equal((cheats, debug), (Spawn(new CheatOnlyObject()).Active, Spawn(new DebugOnlyObject()).Active));
    }

    [EngineFact]
    public void Overlays_stay_hidden()
    {
        var plain = Spawn(new DevOverlay());
        var games = Spawn(new GameDevOverlay());
        Assert.False(games.Active);
        Assert.True(DevOverlay.devOverlayEnabled);

        // Support is not switched on here, so asking for the overlay turns the flag, true until
        // now, to false.
        DevOverlay.devOverlayEnabled = true;
        Assert.Equal((false, false), (plain.Active, DevOverlay.devOverlayEnabled));
    }
}
