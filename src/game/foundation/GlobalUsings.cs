// Every feature builds on the foundation, so its namespaces need no import.
global using BC.Localization;
global using BC.Veltrani.Badges;
global using BC.Veltrani.Loading;
global using BC.Veltrani.Patterns;
global using BC.Veltrani.Pools;
global using BC.Veltrani.References;
global using BC.Veltrani.Timers;
global using BC.Veltrani.Tweens;
global using BC.Veltrani.Utilities;
global using Brindlecove.Framework.Input;
global using Brindlecove.Framework.Input.Interfaces;
global using Brindlecove.Framework.UI;
global using Brindlecove.Framework.UI.Utilities;
global using Brindlecove.Framework.Utilities.Numbers;
global using Brindlecove.Framework.Utilities.Patterns;
global using Fennick.Utilities;
global using Timer = BC.Veltrani.Timers.Timer;
