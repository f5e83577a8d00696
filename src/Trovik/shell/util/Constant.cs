/*
 * Holds shared values grouped by use: plain numbers, drawing orders, physics layers with their
 * masks, animator names, a colour and a pair of length conversions. The groups stand alone, except
 * that LayerMask is computed from Layer, so a renumbered layer takes its mask along. No state here
 * changes at run time. Window, for example, plays Animation.Show and Animation.Hide by name, so
 * those strings must match the states of its animator.
 */
namespace Trovik;

/// <summary>The fixed numbers and names that many parts of the game share.</summary>
public static class Constant
{
    public const int PlayerNameLength = 8;
    public const int DefaultFPS = 30;
    public const int SmoothFPS = 60;

    /// <summary>
    /// The values for stones run from 10 to 500 and all lie below Banner at 990, so the stone range
    /// and the screen range don't overlap.
    /// </summary>
    public static class SortingOrder
    {
        public const int Banner = 990;
        public const int GlobalCanvas = 1000;
        public const int GlobalBlocker = 24000;
        public const int LoadingView = 25000;
        public const int ConnectingView = 26000;
        public const int SystemWindow = 27000;
        public const int Toast = 28000;
        public const int Stone = 10;
        public const int StoneEffect = 15;
        public const int StoneBase = 100;
        public const int StoneFace = 200;
        public const int StoneDeco = 300;
        public const int StoneIce = 400;
        public const int StoneIceEffect = 500;
    }

    /// <summary>The physics layers of the court.</summary>
    public static class Layer
    {
        public const int CurlingBall = 1;
        public const int CurlingHiddenBall = 2;
        public const int CurlingWall = 3;
        public const int CurlingCourseOut = 4;
        public const int CurlingItem = 5;
        public const int CurlingHouse = 6;
        public const int CurlingPanel = 7;
    }

    /// <summary>
    /// Each mask but All has the single bit of its layer, so masks combine with |: CurlingBall |
    /// CurlingWall is 2 | 8 = 10.
    /// </summary>
    public static class LayerMask
    {
        /// <summary>
        /// -1 has all 32 bits set, so it also covers layers that have no name above.
        /// </summary>
        public const int All = -1;
        public const int CurlingBall = 1 << Layer.CurlingBall;
        public const int CurlingHiddenBall = 1 << Layer.CurlingHiddenBall;
        public const int CurlingWall = 1 << Layer.CurlingWall;
        public const int CurlingCourseOut = 1 << Layer.CurlingCourseOut;
        public const int CurlingItem = 1 << Layer.CurlingItem;
        public const int CurlingHouse = 1 << Layer.CurlingHouse;
        public const int CurlingPanel = 1 << Layer.CurlingPanel;
    }

    /// <summary>Animator triggers.</summary>
    public static class Animation
    {
        public const string In = "In";
        public const string Out = "Out";
        public const string Show = "Show";
        public const string Hide = "Hide";
        public const string On = "On";
        public const string Off = "Off";
        public const string Tap = "Tap";
        public const string Build = "Build";
        public const string Skip = "Skip";
        public const string Idle = "Idle";
        public const string Walk = "Walk";
        public const string Plant = "Plant";
        public const string Pause = "Pause";
        public const string Default = "Default";
        public const string Open = "Open";
        public const string Close = "Close";
    }

    public static class FontColor
    {
        public static Color AlertRed => new(1, 0.388f, 0.247f);
    }

    /// <summary>Lengths under the player's finger.</summary>
    public static class RuntimeValue
    {
        /// <summary>
        /// An inch is 2.54 cm, so at 254 dots per inch a pixel is 0.01 cm. Being const, this
        /// compiles only while Screen.Dpi is a constant too.
        /// </summary>
        private const float CentimeterPerPixel = 2.54f / Screen.Dpi;

        public static float ConvertPixelToCentimeter(float pixel) => pixel * CentimeterPerPixel;

        public static float ConvertCentimeterToPixel(float centimeter) => centimeter / CentimeterPerPixel;
    }
}
