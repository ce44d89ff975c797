using SDL;
using static SDL.SDL3;

namespace Lumbrook.Desktop;

/// <summary>Fits the size that was asked for to the part of the screen that windows may use.</summary>
internal static class WindowSize
{
    /// <summary>Needs the video to have started; says so in the log and on the terminal when it changes the size.</summary>
    public static unsafe (int Width, int Height) Fit((int Width, int Height) wanted)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
            return wanted;
        var fitted = (Math.Min(wanted.Width, usable.w), Math.Min(wanted.Height, usable.h));
        if (fitted != wanted)
        {
            var notice = $"A window of {wanted.Width}x{wanted.Height} doesn't fit the screen, whose usable part is "
                + $"{usable.w}x{usable.h}, so it opens at {fitted.Item1}x{fitted.Item2}.";
            Log.Warning(notice);
            Console.Error.WriteLine(notice);
        }
        return fitted;
    }
}
