global using Tessel.Runtime;
global using Tessel.Runtime.Assets;
global using Tessel.Runtime.Layouts;
global using Tessel.Runtime.Routines;
global using Tessel.Runtime.Scenes;
