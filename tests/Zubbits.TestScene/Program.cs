// Shows the engine's showcase in a real window, with its log in the folder given. .ci/window clicks it and listens.
using Zubbits.Desktop;
using Zubbits.Engine.Tests;

using var desktop = new DesktopLoop(DeviceKind.Tablet);
Application.Start(new(args[0]) { Console = Console.Error, Speaker = desktop.Speaker });
Scenes.Spawn(Showcase.Build());
desktop.Run();
Application.Shutdown();
