global using Tessel.Runtime;
global using Tessel.Runtime.Animation;
global using Tessel.Runtime.Assets;
global using Tessel.Runtime.Audio;
global using Tessel.Runtime.Layouts;
global using Tessel.Runtime.Particles;
global using Tessel.Runtime.Physics;
global using Tessel.Runtime.Rendering;
global using Tessel.Runtime.Routines;
global using Tessel.Runtime.Scenes;
global using Tessel.Runtime.Text;
global using Tessel.Runtime.Tweens;
global using Tessel.Runtime.UI;
global using Tessel.Runtime.Video;
global using Tessel.Runtime.Web;

// The tutorial has a Node of its own. Outside its namespace the name always means the scene's.
global using Node = Tessel.Runtime.Scenes.Node;
