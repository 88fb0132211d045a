// Lets the global usings name folders that hold no type yet.
namespace Whiteline.Engine.Audio { }
namespace Whiteline.Engine.Modelling { }
namespace Whiteline.Game.Foundation { }
namespace Whiteline.Game.Menu { }
namespace Whiteline.Game.Modes { }
namespace Whiteline.Game.Rewards { }
namespace Whiteline.Game.Ride { }
namespace Whiteline.Game.Road { }
namespace Whiteline.Game.Services { }
namespace Whiteline.Content.Models { }
namespace Whiteline.Content.Panels { }
namespace Whiteline.Content.Scenes { }
namespace Whiteline.Content.Sounds { }
namespace Whiteline.Content.Tables { }
namespace Whiteline.Content.Templates { }
namespace Whiteline.Content.Widgets { }
