global using Engine.Audio;
global using Engine.Graphics;
global using Engine.Hosting;
global using Engine.Input;
global using Engine.Maths;
global using Engine.Navigation;
global using Engine.Scenes;
global using Engine.Timing;
