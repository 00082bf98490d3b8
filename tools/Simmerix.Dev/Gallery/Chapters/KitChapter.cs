/*
 * Builds two popups by hand, one of controls and one of cards, texts and ornaments, and shows them
 * in turn over the splash picture; then it lays out the icons on a sheet. Most buttons get null
 * for their action, since they are only looked at and not tapped. Texts are passed as functions,
 * not as fixed strings.
 */
namespace Simmerix.Dev;

/// <summary>Every piece of the interface kit.</summary>
public sealed class KitChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.Showing(() => new Sprite("ui/splash/view"));
        // Both pages are built before the loop begins, but only one is open at a time.
        foreach (var (name, page) in new[] { ("kit-controls", Controls()), ("kit-pieces", Pieces()) })
        {
            Stage.Scene!.Add(page).Open();
            game.Run(0.5f);
            gallery.Shot(name);
            page.Close();
        }

        // Reads the icons from the loaded sheet itself, so a new icon appears here without a
        // change to this code.
        gallery.Sheet("kit-icons", Stage.Content.Sheet("ui/icons").Pictures.Select(Subject), zoom: 1.5f);

        static (string, Node) Subject(KeyValuePair<string, Picture> icon) => (icon.Key, new Sprite(icon.Value.Name));
    }

    private static Popup Controls()
    {
        // The tones fill a row of text buttons and, paired with the icons, a row of square and
        // round ones. Zip stops at the shorter list, so a tone beyond the seventh would get no
        // icon button until an icon is added.
        var tones = Enum.GetValues<Tone>();
        string[] icons = [Icons.Play, Icons.Pause, Icons.Home, Icons.Replay, Icons.Gear, Icons.Cart, Icons.Back];
        var popup = new Popup(1180, 640, () => StringConstant.Settings);
        popup.AddClose(popup.Close);
        popup.Window.With(
            new TabStrip(220, _ => { }, () => StringConstant.Language, () => StringConstant.Rate_Us, () => StringConstant.Exit)
                .At(0, -216),
            Kit.Row(154, tones.Select(tone => new TextButton(() => StringConstant.Yes, tone, null, 146))).At(0, -130),
            Kit.Row(77, tones.Zip(icons).SelectMany(pair => new[]
            {
                new IconButton(pair.Second, pair.First, null, size: 72),
                new IconButton(pair.Second, pair.First, null, size: 72, round: true),
            })).At(0, -40),
            Kit.Row(
                216,
                new PriceButton(Icons.Coin, 1250, null),
                new PriceButton(Icons.Gem, 8, null, width: 140, height: 56, Tone.Blue),
                new TextButton(() => StringConstant.Sure, Tone.Plum, null, 210, icon: Icons.Video),
                new TextButton(() => StringConstant.No, Tone.Green, null, 190) { Enabled = false },
                Kit.Row(106, new Toggle(() => true, null), new Toggle(() => false, null))).At(0, 54),
            Kit.Row(
                250,
                new CounterPill(Icons.Coin, () => 128_400, 210, more: () => { }),
                new CounterPill(Icons.Gem, () => 35, more: () => { }),
                new CounterPill(Icons.Supply, () => "12/20"),
                new CounterPill(Icons.Key, () => 7, 130)).At(0, 146),
            Kit.Row(270, tones.Take(4).Select(Bar)).At(0, 226));
        return popup;

        // Gives each bar a different filling by its place: 1, 0.69, 0.38 and 0.07. A fifth would
        // fall to -0.24, which is why only four tones are taken.
        static Node Bar(Tone tone, int index)
        {
            var bar = Kit.Bar(250, tone);
            bar.Value = 1 - index * 0.31f;
            return bar;
        }
    }

    private static Popup Pieces()
    {
        string[] rewards = [Icons.Coin, Icons.Gem, Icons.NoBurn, Icons.ExtraTip, Icons.InstantCook];
        // Each look takes the reward at its own place, so a sixth look would need a sixth reward.
        // ToList matters: the marks set below must land on the very tiles that are shown later,
        // not on tiles built anew.
        var tiles = Enum.GetValues<CardLook>().Select((look, i) => new ItemTile(rewards[i], () => "x25", look: look)).ToList();
        tiles[2].Tick.Active = tiles[4].Lock.Active = true;
        tiles[0].Add(new Badge(() => 3).At(50, -50));

        // Five rows of 108 make 540, more than the list's height of 464, so there is something to
        // scroll and to hint at.
        var list = new ScrollList(330, 464);
        foreach (var reward in rewards)
            list.Append(Kit.Card(310, 100).With(Kit.Icon(reward).At(-100, -4), Offer().At(56, -2)), 108);
        // Added to the list directly and not appended, as it is not one of the rows.
        list.Add(new ScrollHint(list));

        var popup = new Popup(1180, 640, () => StringConstant.Rate_Us, Tone.Teal);
        popup.Window.With(
            Kit.Well(344, 480).With(list).At(366, 14),
            Kit.Row(134, tiles).At(-190, -166),
            Kit.Heading(() => StringConstant.Do_you_like_this_game, 660).At(-190, -68),
            Kit.Text(() => StringConstant.Please_give_your_valuable_feedback, 660).At(-190, -26),
            Kit.Note(() => StringConstant.SaveYourProgress, 660).At(-190, 10),
            Kit.Divider(660).At(-190, 42),
            Kit.Rays(260).At(-420, 156),
            Kit.Icon(Icons.Gift, 110).At(-420, 156),
            Kit.Seal(() => "-50%").At(-260, 120),
            Kit.Bubble(300, 90, Anchor.Left).With(Kit.Text(() => StringConstant.Sure, 260).At(0, -3)).At(-10, 112),
            Kit.Plate(200).With(Kit.Outlined(() => "01h:20m", 180, 24)).At(-220, 216),
            new Label("+250", TextStyles.Banner).At(30, 212));
        return popup;

        // A method and not a variable, because each row needs a button of its own.
        static Node Offer() => new PriceButton(Icons.Gem, 12, null, width: 160, height: 62);
    }
}
