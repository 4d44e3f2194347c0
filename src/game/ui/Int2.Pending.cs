/*
 * Pairs two integers, x and y, and compares them by value.
 */
namespace SteadyHand.Game.Ui;

public readonly record struct Int2(int x, int y);
