/*
 * Declares each namespace with one empty class, so that a using directive for it compiles even
 * when nothing else is declared there. The classes share a name without clashing, as each sits in
 * its own namespace.
 */
namespace SteadyHand.Game.Core
{
    static class NamespacePending;
}

namespace SteadyHand.Game.Analytics
{
    static class NamespacePending;
}

namespace SteadyHand.Game.Ui
{
    static class NamespacePending;
}

namespace SteadyHand.Game.Ads
{
    static class NamespacePending;
}

namespace SteadyHand.Game.Gameplay
{
    static class NamespacePending;
}

namespace SteadyHand.Game.Salon
{
    static class NamespacePending;
}

namespace SteadyHand.Game.Hud
{
    static class NamespacePending;
}

namespace SteadyHand.Game.Meta
{
    static class NamespacePending;
}

namespace SteadyHand.Game.Debugging
{
    static class NamespacePending;
}

namespace SteadyHand.Game.Scenes
{
    static class NamespacePending;
}

namespace SteadyHand.Services
{
    static class NamespacePending;
}
