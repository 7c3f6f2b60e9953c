// Shared by every project (see Directory.Build.props): all of them stand on the engine.
global using Grelmoth.Engine;
global using Grelmoth.Engine.Assets;
global using Grelmoth.Engine.Animation;
global using Grelmoth.Engine.Audio;
global using Grelmoth.Engine.Drawing;
global using Grelmoth.Engine.Maths;
global using Grelmoth.Engine.Navigation;
global using Grelmoth.Engine.Particles;
global using Grelmoth.Engine.Physics;
global using Grelmoth.Engine.Scenes;
global using Grelmoth.Engine.Shapes;
global using Grelmoth.Engine.Storage;
global using Grelmoth.Engine.Text;
global using Grelmoth.Engine.Timelines;
global using Grelmoth.Engine.Timing;
global using Grelmoth.Engine.Tweening;
global using Grelmoth.Engine.UI;
