/*
 * Checks that a finished frame has reached the X server's screen, which a screenshot taken from
 * the renderer can't show. Frames recolours a wall and the background, steps and finishes a frame,
 * and ExpectOnScreen then reads one pixel at each of two places through libX11. It opens its own
 * connection for each reading, finds the window with TestWindow and closes the connection even
 * when an assertion fails.
 */
using System.Runtime.InteropServices;

namespace Lumbrook.Desktop.Tests;

/// <summary>What reaches the screen itself, read back from the X server rather than from the renderer.</summary>
public sealed partial class ScreenTests : PixelTest
{
    [LinuxFact]
    public void EveryFrameIsOnTheScreenOnceItIsFinished() => Play(Frames);

    private static void Frames()
    {
        var eye = Eye();
        var (camera, wall) = (eye.Require<Camera>(), Cube(Color.White, 0, 0, 5));
        // The wall covers the middle of the window but leaves the corner to the background, so
        // each place answers for one of the two colours.
        wall.Transform.LocalScale = new(4, 4, 1);
        using var app = Show(eye, wall);
        var (middle, corner) = ((SmallWindow.Size.Width / 2, SmallWindow.Size.Height / 2), (2, 2));
        // Both colours differ from those of the round before, so a frame that arrives late fails
        // at either place.
        foreach (var (front, back) in (ReadOnlySpan<(Color, Color)>)
                 [(Color.Red, Color.Black), (Color.Blue, Color.White), (Color.Green, Color.Yellow)])
        {
            (wall.Require<MeshView>().Material.Color, camera.Background) = (front, back);
            app.Step();
            app.FinishFrame();
            ExpectOnScreen(front, middle);
            ExpectOnScreen(back, corner);
        }
    }

    private static unsafe void ExpectOnScreen(Color expected, (int X, int Y) place)
    {
        // Without a name the library takes the display from the DISPLAY variable, which WindowTest
        // sets for the processes it starts.
        var display = XOpenDisplay(null);
        Assert.True(display != 0, "The X server can't be reached.");
        try
        {
            // The pixel is read from the root window, which holds what is on the screen, so the
            // place in the window is first turned into one on the root.
            XTranslateCoordinates(display, TestWindow(display), XDefaultRootWindow(display), place.X, place.Y, out var x, out var y,
                out _);
            var image = (XImage*)XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, ~0ul, k_ZPixmap);
            // On this 24 bit display a pixel's bytes lie in the order blue, green, red.
            var (blue, green, red) = (image->Data[0], image->Data[1], image->Data[2]);
            // The pixel data is a separate allocation, and its pointer is in the record, so it
            // must be freed first.
            XFree((nint)image->Data);
            XFree((nint)image);
            var seen = new Color32(red, green, blue, 255);
            Assert.True(Vector4.Distance(((Color)seen).ToVector(), expected.ToVector()) < 0.04f,
                $"At {place} the screen shows {seen}, not {(Color32)expected}.");
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The test's window: the X server runs nothing else, and no window manager frames it.</summary>
    private static nint TestWindow(nint display)
    {
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
        try
        {
            Assert.True(count > 0, "The window is not on the screen.");
            // The server lists windows from the bottom to the top, so the last is the topmost.
            // Window ids are as wide as a pointer, hence the offset; the check above keeps the
            // index from falling below zero.
            return Marshal.ReadIntPtr(children, (int)(count - 1) * IntPtr.Size);
        }
        finally
        {
            XFree(children);
        }
    }

    private const int k_ZPixmap = 2;
    private const string k_X = "libX11.so.6";

    /// <summary>The leading fields of the X server's image record, as far as the test reads them.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct XImage
    {
        /// <summary>
        /// Order and types must match the library's record: four ints take 16 bytes, and the data
        /// pointer follows them.
        /// </summary>
        public int Width, Height, XOffset, Format;
        public byte* Data;
    }

    [LibraryImport(k_X)]
    private static unsafe partial nint XOpenDisplay(byte* name);

    [LibraryImport(k_X)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(k_X)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(k_X)]
    private static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(k_X)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XTranslateCoordinates(
        nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    /// <summary>
    /// The mask of planes is a C unsigned long, which has 64 bits on 64 bit Linux, hence ulong.
    /// </summary>
    [LibraryImport(k_X)]
    private static partial nint XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(k_X)]
    private static partial int XFree(nint data);
}
