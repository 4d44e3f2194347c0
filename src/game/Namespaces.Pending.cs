namespace SteadyHand.Game.Core { }

namespace SteadyHand.Game.Analytics { }

namespace SteadyHand.Game.Ui { }

namespace SteadyHand.Game.Ads { }

namespace SteadyHand.Game.Gameplay { }

namespace SteadyHand.Game.Salon { }

namespace SteadyHand.Game.Hud { }

namespace SteadyHand.Game.Meta { }

namespace SteadyHand.Game.Debugging { }

namespace SteadyHand.Game.Scenes { }

namespace SteadyHand.Services { }
