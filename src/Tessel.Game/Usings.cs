global using App;
global using Tessel;
global using Tessel.Content;
global using Tessel.Data;
global using Tessel.Framework;
global using Tessel.Net;
global using Vantor;
global using Vantor.Net;
