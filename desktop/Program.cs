using Lumbrook.Desktop;

return Launcher.Run(args, () => new AppDefinition { ProductName = "Lumbrook", Version = "1.0.0" });
