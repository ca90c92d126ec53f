global using Floe.Engine.Audio;
global using Floe.Engine.Graphics;
global using Floe.Engine.Maths;
global using Floe.Engine.Particles;
global using Floe.Engine.Scenes;
global using Floe.Engine.Storage;
global using Floe.Engine.Timing;
global using Floe.Engine.Tweening;
