namespace SteadyHand.Game.Gameplay;

public enum GameState
{
    Lobby = 0,
    CutScene = 1,
    Playing = 2,
    Ending = 3,
}

/// <summary>How the running level was started. Only a normal start advances the saved progress.</summary>
public enum SourceStartLastGame
{
    NormalPlay = 0,
    ReplayFromEndGame = 1,
    ChooseLevelFromLevelSelect = 2,
}
