global using Tessel;
global using Tessel.Content;
global using Tessel.Data;
global using Tessel.Net;
global using Vantor;
global using Vantor.Net;
