// Declares the subsystems' namespaces that hold no type yet, so that Usings.props can name them all.
#pragma warning disable IDE0161
namespace Simmerix.Game.State { }
namespace Simmerix.Game.Design { }
namespace Simmerix.Game.Presentation { }
namespace Simmerix.Game.Play { }
namespace Simmerix.Game.Machines { }
namespace Simmerix.Game.Economy { }
namespace Simmerix.Game.Map { }
namespace Simmerix.Game.Daily { }
namespace Simmerix.Game.Decor { }
namespace Simmerix.Game.Help { }
namespace Simmerix.Game.Online { }
namespace Simmerix.Game.Analytics { }
