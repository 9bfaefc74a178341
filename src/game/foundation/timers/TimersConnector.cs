/*
 * Gives other code one shared place to reach the live TimersController.
 */
namespace BC.Veltrani.Timers;

public sealed class TimersConnector : SystemConnector<TimersController>;
