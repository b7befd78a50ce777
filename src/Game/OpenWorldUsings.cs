global using Game.CameraInput;
global using Game.City;
global using Game.Combat;
global using Game.GameModes;
global using Game.Hero;
global using Game.Npc;
global using Game.Quests;
global using Game.Ui;
