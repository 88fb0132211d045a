/*
 * Builds a popup in which an arrow sweeps to and fro over five multiplier zones until the player
 * presses Stop. The arrow component receives the zones and the label on the button, and Stop calls
 * the slider as well as the ride's closing method. The time bar and the panel are stored on the
 * ride handler.
 */
namespace Whiteline.Content.Panels;

/// <summary>The multiplier strip, over a bar that runs down. It pays nothing, so no ride shows it.</summary>
public static class DoubleCoinsPanel
{
    private const float ZoneWidth = 96f, SweepSeconds = 1.1f;

    private static readonly (int Multiplier, int Color)[] Zones =
        [(2, 0x1F6FE8), (3, 0x14A86B), (5, 0xE08A00), (3, 0x14A86B), (2, 0x1F6FE8)];

    public static SceneObject Build(KX_GamePlayHandler ride)
    {
        // The array matters: the arrow and the strip must hold the same zone objects, and a lazy
        // sequence would build a new set on each walk.
        var zones = Zones.Select(zone => (Area: Zone(zone.Multiplier, Color.Hex(zone.Color)), zone.Multiplier)).ToArray();
        var (value, slider) = (Heading("0", 22f).Colored(Theme.OnAmber), new DoubleRewardSlider());
        var arrow = Area("Arrow",
            Icon(Icons.ArrowUp, 36f).Colored(Theme.Gold).At(0f, -48f),
            slider, new DoubleRewardArrow { rewardBtn_Value = value, zones = zones });
        // Measured from the strip's centre, this is 96 × 5 / 2 - 12 = 228, so the arrow turns 12
        // short of either end and stays within the outer zones.
        var reach = Vector3.Right * (ZoneWidth * Zones.Length / 2f - 12f);
        // The last key equals the first, so the loop of 2.2 seconds repeats without a jump.
        arrow.Looping(Track.Position(arrow, (0f, -reach), (SweepSeconds, reach), (2f * SweepSeconds, -reach)));

        var stop = FacedButton("Stop", Theme.PrimaryFace, slider.RewardMultiplier,
            Heading("Stop", 22f).Colored(Theme.OnAmber), Amount(Icons.GoldCoin, value));
        var panel = Dialog("Multiply your coins",
            CloseButton(ride.ShowInterstitalOnPopUp),
            Showcase(Icon(PrizePictures.LargeGold, 160f), 160f),
            Area("Strip", Row(zones.Select(zone => zone.Area.Object)).Spaced(0f), arrow).Sized(ZoneWidth * Zones.Length, 112f),
            stop.Also(ride.ClosePopUpWithoutAd).Sized(280f, 56f),
            Bar(320f, 8f, Theme.Ice, out var timeLeft));
        (ride.DoubleCoinsFill, ride.DoubleCoinsPopUpPanel) = (timeLeft, panel);
        return panel.With(new EventListener { OnEnableListener = () => ride.isDoubleRewardPopUp = true });
    }

    private static UiRect Zone(int multiplier, Color color) => Area($"{multiplier}", Heading($"x{multiplier}", 30f).Shadowed())
        .Sized(ZoneWidth, 64f)
        .On(new Shape(color) { FillEnd = color.Shaded(0.6f), Border = Theme.Edge, BorderWidth = 1f }).Get<UiRect>();
}
