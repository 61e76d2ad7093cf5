global using Tessel.Runtime;
