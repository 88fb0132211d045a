namespace Whiteline.Game.Menu;

/// <summary>The panels that the menu opens and closes by name.</summary>
public enum MenuPanel
{
    None = -1,
    Main = 0,
    TopBar = 1,
    ComeBack = 2,
    Garage = 4,
    CareerLevels = 6,
    DragRaces = 7,
    Congratulations = 8,
    BikePurchase = 9,
    Leaderboard = 10,
    Settings = 12,
    RateUs = 13,
    BikeLocked = 14,
    Quit = 15,

    /// <summary>Covers the menu while the garage's bikes are made.</summary>
    LoadingCover = 16,
    GoldPurchase = 18,
    Profile = 20,
    OutOfCoins = 21,
    PlacePurchase = 22,
    LuckyDraw = 26,
    NextBike = 27,
    NotEnoughCoinsToast = 31,
    DailyRewardVideo = 33,
    DailyRewardOffline = 34,
    Modes = 35,
    Suspension = 37,
    Camber = 38,
    LevelLeaderboard = 39,
    BoosterBoxReward = 40,
    MagicBox = 41,
    MagicBoxReward = 42,
    FuelLevels = 44,
    CrushLevels = 45,
    NewRacing = 47,
    Environment = 48,
    Goals = 60,
}
