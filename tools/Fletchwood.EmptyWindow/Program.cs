/*
 * Runs the window until it exits itself, then disposes it.
 */
using Fletchwood.EmptyWindow;

using var window = new EmptyWindow();
window.Run();
