global using Poppadine.Game.Screens.Kit;
global using static Poppadine.Game.Screens.Kit.Buttons;
global using static Poppadine.Game.Screens.Kit.Controls;
global using static Poppadine.Game.Screens.Kit.Lists;
global using static Poppadine.Game.Screens.Kit.Panels;
global using static Poppadine.Game.Screens.Kit.Pictures;
global using static Poppadine.Game.Screens.Kit.Texts;
global using static Poppadine.Game.Screens.Kit.Windows;
