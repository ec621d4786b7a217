global using Poppadine.Engine.Assets;
global using Poppadine.Engine.Input;
global using Poppadine.Engine.Platform;
global using Poppadine.Engine.Rendering;
global using Poppadine.Engine.Routines;
global using Poppadine.Engine.Scenes;
