global using Tessel.Catalog;
global using Tessel.Net;
