global using App;
global using Tessel;
global using Tessel.Content;
global using Tessel.Data;
global using Tessel.Framework;
global using Tessel.Net;
global using Tessel.Platform;
global using Tessel.UI;
global using Vantor;
global using Vantor.Net;

// For the tutorial's namespace, in which Node is a stop of a state machine.
global using SceneNode = Tessel.Runtime.Scenes.Node;
