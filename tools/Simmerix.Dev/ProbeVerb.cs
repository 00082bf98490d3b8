/*
 * Opens the desktop window on a single scene, the Specimen, for checking by eye and hand. The
 * scene shows text in several scripts beside some sprites, and its overrides print start, press,
 * back and quit to the console as they arrive.
 */
namespace Simmerix.Dev;

public sealed class ProbeVerb : IVerb
{
    public string Usage => "probe [--data DIR] [--size WxH]";
    public string Summary => "Opens the real window on a specimen of lettering and art, and prints each event that reaches it.";

    public int Run(Arguments arguments)
    {
        // The scene is built inside the callback, not before Run is called.
        DesktopHost.Run(Options.Parse(arguments), () => Stage.LoadScene(() => new Specimen()));
        return 0;
    }

    private sealed class Specimen : Node
    {
        private static readonly string[] Lines =
        [
            "Crème brûlée for 12 [[ui/icons/coin]] – Größe",
            "Вкусные вафли с мёдом",
            "स्वादिष्ट व्यंजन बनाइए, ग्राहक प्रतीक्षा में हैं",
            "おいしい料理をお客さんに出そう！",
            "맛있는 요리를 손님에게 내세요",
        ];

        public Specimen()
        {
            var style = new TextStyle(52, Color.White) { Outline = Color.Rgb(0x4a2a1c), OutlineWidth = 4, Shadow = 3 };
            // Without a tap area that covers everything, presses beside the art would go
            // unreported.
            TapArea = Rect.Everywhere;
            Add(new Panel(Color.Rgb(0x5cc4f2)));
            Add(new Sprite("ui/logo/icon").FitInto(240).At(-480, -120));
            Add(new Sprite("ui/icons/trophy").At(-480, 120));
            // Taking 2 from the row centres the five lines on the middle: row 0 sits at -220, row
            // 2 at 0 and row 4 at 220.
            foreach (var (row, line) in Lines.Index())
                Add(new Label(line, style).Aligned(TextAlign.Left).FitInto(900, 90).At(-320, 110 * (row - 2)));
        }

        protected override void OnStart() => Console.WriteLine("started");

        // When the player made it too, in milliseconds, which tells presses apart that one late frame took together.
        protected override void OnPress(Vector2 point) =>
            Console.WriteLine($"press {point.X:0} {point.Y:0} at {Stage.Input.PressedAt.TotalMilliseconds:0}");

        protected override void OnQuit() => Console.WriteLine("quit");

        protected override void OnFrame()
        {
            // Back has no handler here as a press does, so it is polled each frame.
            if (Stage.Input.BackPressed)
                Console.WriteLine("back");
        }
    }
}
