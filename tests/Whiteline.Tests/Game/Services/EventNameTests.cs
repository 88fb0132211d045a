/*
 * Checks the names of the analytics events that the menu sends. SentBy runs one action and returns
 * the names it caused, joined by spaces, so an expected text holds several events in their order.
 * Open must come first, since it builds the menu.
 */
using Whiteline.Tests.Game.Menu;

namespace Whiteline.Tests.Game.Services;

/// <summary>Event names that are put together from parts, which renaming an enum's member would silently change.</summary>
public sealed class EventNameTests : MenuTest
{
    [Theory]
    [InlineData(ModeChoice.Career, TrafficFlow.OneWay, "Mode_Select_Challenge_Continue")]
    [InlineData(ModeChoice.Drag, TrafficFlow.OneWay, "Mode_Select_Drag_Continue")]
    [InlineData(ModeChoice.NewRacing, TrafficFlow.OneWay, "Mode_Select_NewRacing_Continue")]
    [InlineData(ModeChoice.Racing, TrafficFlow.OneWay, "Country_Side Endless_Select_OneWay Mode_Select_Racing_Continue")]
    [InlineData(ModeChoice.Endless, TrafficFlow.TwoWay, "Country_Side Endless_Select_TwoWay")]
    public void Continuing_reports_the_mode_and_its_traffic(ModeChoice mode, TrafficFlow traffic, string events)
    {
        Open();
        (RideChoice.Mode, Saved.TrafficFlow.Value) = (mode, traffic);
        Assert.Equal(events, SentBy(Menu.ModeContinueButton));
    }

    [Fact]
    public void A_fuel_level_has_names_of_its_own()
    {
        Open();
        Assert.Equal("TimeTrail_Country_Side TimeTrail_Endless_Select_OneWay", SentBy(Menu.fuelContinueButton));
    }

    [Fact]
    public void Each_way_of_steering_is_reported()
    {
        Open();
        var events = Menu.menuPanels[MenuPanel.Settings].AllBelow<KX_Controller_Type>().Select(toggle => SentBy(toggle.OnClick));
        // Sorted, because the order of the toggles in the panel does not matter.
        Assert.Equal(["ControllerType_Buttons", "ControllerType_Tilt"], events.Order());
    }

    [Fact]
    public void The_second_channel_drops_what_it_is_sent_until_it_is_connected()
    {
        Open();
        var service = new EventLog();
        Assert.Equal("", SentBy(() => Menu.SendZephraEvent("early", 1)));
        TelvManager.Instance!.Connect(service);
        Menu.SelectedModeBtn(ModeChoice.Career);
        // Only the event sent after connecting arrives, so the early one was dropped and not
        // queued.
        Assert.Equal(["mode_selected"], service.Names);
    }

    private string SentBy(Action action)
    {
        // Events sent while the menu opened are cleared first, or they would be counted as the
        // action's own.
        Events.Clear();
        action();
        return string.Join(' ', Events);
    }
}
