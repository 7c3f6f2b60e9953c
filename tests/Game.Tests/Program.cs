/*
 * Hands the arguments to Scenario.RunAsChild and exits with its result.
 */
using Grelmoth.Game.Tests;

return Scenario.RunAsChild(args);
