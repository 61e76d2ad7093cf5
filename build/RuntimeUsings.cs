global using Tessel.Runtime;
global using Tessel.Runtime.Assets;
global using Tessel.Runtime.Layouts;
global using Tessel.Runtime.Particles;
global using Tessel.Runtime.Rendering;
global using Tessel.Runtime.Routines;
global using Tessel.Runtime.Scenes;
