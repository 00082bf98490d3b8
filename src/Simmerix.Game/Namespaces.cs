// Declares the subsystems' namespaces that hold no type yet, so that Usings.props can name them all.
#pragma warning disable IDE0161
namespace Simmerix.Game.State { internal static class Declared; }
namespace Simmerix.Game.Design { internal static class Declared; }
namespace Simmerix.Game.Presentation { internal static class Declared; }
namespace Simmerix.Game.Play { internal static class Declared; }
namespace Simmerix.Game.Machines { internal static class Declared; }
namespace Simmerix.Game.Economy { internal static class Declared; }
namespace Simmerix.Game.Map { internal static class Declared; }
namespace Simmerix.Game.Daily { internal static class Declared; }
namespace Simmerix.Game.Decor { internal static class Declared; }
namespace Simmerix.Game.Help { internal static class Declared; }
namespace Simmerix.Game.Online { internal static class Declared; }
namespace Simmerix.Game.Analytics { internal static class Declared; }
